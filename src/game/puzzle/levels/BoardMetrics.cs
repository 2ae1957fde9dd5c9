namespace Skarnel;

/// <summary>The sizes that every level is drawn for, in world units. A change here can spoil a recorded solution.</summary>
public static class BoardMetrics
{
    public const float Width = 7.5f;
    public const float Height = 8.5f;
    public const int Layers = 6;
    public const float BoltRadius = 0.2f;

    /// <summary>The hole that a plate has for each of its bolts, as drawn, and a rotor's cut. A plain plate's cut is a hair wider.</summary>
    public const float CutRadius = 0.21f;

    public const float HeadRadius = 0.27f;

    /// <summary>The least distance between two holes, so that a finger can tell them apart.</summary>
    public const float HoleSpacing = 0.62f;

    /// <summary>The least distance from a plate's hole to its edge.</summary>
    public const float HoleInset = 0.28f;

    public const float BombRadius = 0.3f;
    public const float KeyRadius = 0.3f;

    /// <summary>Whether a point lies on the board, at least <paramref name="margin"/> from its edge.</summary>
    public static bool Holds(Vector2 point, float margin = 0) =>
        MathF.Abs(point.X) <= Width / 2 - margin && MathF.Abs(point.Y) <= Height / 2 - margin;
}
