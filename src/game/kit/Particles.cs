namespace Skarnel;

/// <summary>The interface's particle effects, in canvas units.</summary>
[ProcessWide]
public static class Particles
{
    /// <summary>Around something that has just been won.</summary>
    public static readonly ParticleStyle Sparkles = new(Pictures.Sparkle)
    {
        Count = 14,
        Colors = [Color.White, Palette.Gold, Palette.Gold.Lighter(0.5f)],
        Size = (36, 84),
        Speed = (380, 900),
        Drag = 3.5f,
        Life = (0.5f, 0.9f),
        EndScale = 0.3f,
    };

    /// <summary>Glints that keep drifting up over a showpiece.</summary>
    public static readonly ParticleStyle Twinkles = Sparkles with
    {
        Duration = 2,
        Loops = true,
        Area = new Vector2(860, 760),
        Speed = (20, 70),
        Direction = (80, 100),
        Drag = 0,
    };

    /// <summary>Under the finger.</summary>
    public static readonly ParticleStyle Tap = Sparkles with { Count = 7, Size = (22, 44), Speed = (220, 380), Life = (0.25f, 0.4f), Unscaled = true };

    /// <summary>A lost star falling to pieces.</summary>
    public static readonly ParticleStyle StarShards = new(Pictures.Star)
    {
        Count = 7,
        Size = (20, 38),
        Speed = (160, 380),
        Direction = (10, 170),
        Spin = (-300, 300),
        Gravity = new Vector2(0, -1300),
        Life = (0.5f, 0.7f),
    };

    /// <summary>One cannon's worth, shot straight up; turn the emitter to aim it.</summary>
    public static readonly ParticleStyle Confetti = new(Pictures.Confetti)
    {
        Count = 90,
        Duration = 0.35f,
        Colors = [Palette.Red, Palette.Gold, Palette.Green, Palette.Blue, Palette.Purple, Palette.Orange, Color.White],
        Size = (18, 32),
        Speed = (1500, 4300),
        Direction = (72, 108),
        Spin = (-360, 360),
        Flutter = 4,
        Gravity = new Vector2(0, -1500),
        Drag = 2.4f,
        Life = (1.2f, 1.62f),
    };

    /// <summary>They scatter, then make for the emitter's target.</summary>
    public static readonly ParticleStyle Coins = new(Pictures.Coin)
    {
        Count = 14,
        Duration = 0.35f,
        Size = (76, 96),
        Speed = (450, 1300),
        Drag = 5,
        Life = (0.85f, 0.85f),
        EndScale = 0.8f,
        Fade = 0,
    };
}
