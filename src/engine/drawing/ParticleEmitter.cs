using System.Runtime.InteropServices;

namespace Skarnel.Engine;

/// <summary>Particles, in the world or in a canvas. They live in the emitter's coordinates and vanish when it is deactivated.</summary>
public sealed class ParticleEmitter : Node, ISteadyDrawable
{
    /// <summary>The share of its life for which a particle flies freely before a target draws it in.</summary>
    const float FreeFlight = 0.35f;

    readonly ParticleStyle style;
    readonly List<Particle> particles = [];
    float clock;
    int unborn;
    bool anyArrived;
    int steps;

    public ParticleEmitter(ParticleStyle style)
    {
        this.style = style;
        Add(new Ticker(Advance));
    }

    public event Action? Started;

    /// <summary>The first particle of a play has reached the end of its life, and so the target if there is one.</summary>
    public event Action? FirstArrived;

    public event Action? LastArrived;

    public bool PlaysWhenActivated { get; init; }

    /// <summary>Where every particle ends.</summary>
    public Node? Target { get; set; }

    public bool IsPlaying => unborn > 0 || particles.Count > 0;

    /// <summary>Lets out a new round of particles; those still in the air fly on.</summary>
    public void Play()
    {
        (clock, unborn, anyArrived) = (0, style.Count, false);
        Started?.Invoke();
    }

    public void Clear()
    {
        unborn = 0;
        particles.Clear();
    }

    /// <summary>
    /// The box around every particle as it would be drawn now, each taken as the circle that its picture turns in. A halo
    /// or a few sparkles then mend only the pixels around them, not the whole window.
    /// </summary>
    public Rect Extent
    {
        get
        {
            if (particles.Count == 0)
                return default;

            var target = TargetHere();
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
            {
                var (at, scale) = Place(particle, target);
                var reach = new Vector2(Frame(particle.Picture).Size.Length() / 2 * MathF.Abs(scale));
                (min, max) = (Vector2.Min(min, at - reach), Vector2.Max(max, at + reach));
            }

            return new Rect(min, max);
        }
    }

    public Look Look => new(null, default, new Vector4(steps & 0xFFFF, steps >> 16, particles.Count, 0));

    public void Draw(Painter painter)
    {
        if (painter.IsPreparing)
        {
            foreach (var picture in style.Pictures)
                painter.Draw(picture, Frame(picture), Color.White);
            return;
        }

        var target = TargetHere();
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = particle.Age / particle.Life;
            var (at, scale) = Place(particle, target);
            var flutter = style.Flutter == 0 ? 1 : float.CosPi(style.Flutter * particle.Age + particle.Phase);
            var alpha = style.Fade > 0 ? Math.Min(1, (1 - age) / style.Fade) : 1;

            painter.Canvas.Save();
            painter.Canvas.Translate(at.X, -at.Y);
            painter.Canvas.RotateDegrees(particle.Spin == 0 ? 0 : particle.Phase * 180 - particle.Spin * particle.Age);
            painter.Canvas.Scale(scale * flutter, scale);
            painter.Draw(particle.Picture, Frame(particle.Picture), particle.Color.WithAlpha(particle.Color.A * alpha));
            painter.Canvas.Restore();
        }
    }

    private protected override void OnActiveChanged()
    {
        if (!IsActive)
            Clear();
        else if (PlaysWhenActivated)
            Play();
    }

    Vector2? TargetHere() => Target is not null && Matrix3x2.Invert(WorldMatrix, out var toLocal) ? Vector2.Transform(Target.WorldPosition, toLocal) : null;

    /// <summary>Where a particle is drawn, and at what scale before its flutter.</summary>
    (Vector2 At, float Scale) Place(in Particle particle, Vector2? target)
    {
        var age = particle.Age / particle.Life;
        var at = Vector2.Lerp(particle.Position, target ?? particle.Position, Ease.InQuad.At((age - FreeFlight) / (1 - FreeFlight)));
        return (at, particle.Scale * float.Lerp(1, style.EndScale, age));
    }

    // Every particle is drawn from the largest size, so that they all share one raster.
    Rect Frame(Picture picture) => Rect.Around(Vector2.Zero, picture.Size * (style.Size.Max / picture.Size.X));

    void Advance()
    {
        if (!IsPlaying)
            return;

        var delta = style.Unscaled ? Time.RealDelta : Time.Delta;
        steps++;
        Emit(delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + style.Gravity * delta) * MathF.Exp(-style.Drag * delta);
            particle.Position += particle.Velocity * delta;
        }

        if (particles.RemoveAll(static particle => particle.Age >= particle.Life) == 0)
            return;

        if (!anyArrived)
        {
            anyArrived = true;
            FirstArrived?.Invoke();
        }

        if (!IsPlaying)
            LastArrived?.Invoke();
    }

    void Emit(float delta)
    {
        clock += delta;
        for (; unborn > 0 && clock >= style.Duration * (style.Count - unborn) / style.Count; unborn--)
        {
            var (sin, cos) = float.SinCosPi(Draw(style.Direction) / 180);
            particles.Add(new Particle
            {
                Picture = Rng.Pick(style.Pictures),
                Color = Rng.Pick(style.Colors),
                Position = style.Area * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f),
                Velocity = new Vector2(cos, sin) * Draw(style.Speed),
                Life = Draw(style.Life),
                Scale = Draw(style.Size) / style.Size.Max,
                Spin = Draw(style.Spin),
                Phase = Rng.Range(0, 2),
            });
        }

        if (unborn == 0 && style is { Loops: true, Duration: > 0 })
            (clock, unborn) = (clock - style.Duration, style.Count);

        static float Draw((float Min, float Max) range) => Rng.Range(range.Min, range.Max);
    }

    struct Particle
    {
        public Picture Picture;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Scale;
        public float Spin;
        public float Phase;
    }
}
