namespace Skarnel.Engine;

/// <summary>How an emitter's particles look and move. Lengths are in the emitter's units; each pair is a range to draw from.</summary>
[ProcessWide]
public sealed record ParticleStyle(params IReadOnlyList<Picture> Pictures)
{
    public int Count { get; init; } = 12;

    /// <summary>The seconds over which the particles are let out; 0 is a burst.</summary>
    public float Duration { get; init; }

    public bool Loops { get; init; }

    public bool Unscaled { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public (float Min, float Max) Life { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second. A particle that spins also starts at a random angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The picture's width.</summary>
    public required (float Min, float Max) Size { get; init; }

    /// <summary>The box around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How fast speed decays, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Half turns a second about the upright axis, as of a coin or a scrap of paper.</summary>
    public float Flutter { get; init; }

    public float EndScale { get; init; } = 1;

    /// <summary>The last share of its life over which a particle fades.</summary>
    public float Fade { get; init; } = 0.3f;
}
