namespace Skarnel.Engine;

/// <summary>
/// The portrait part of the window that the game fills. Screen points are its pixels, from its bottom left corner.
/// A window wider than 9:16 gets a margin at each side.
/// </summary>
public static class Screen
{
    /// <summary>The canvas units that a 9:16 screen spans.</summary>
    public static readonly Vector2 Reference = new(1080, 1920);

    public const float WidthInDp = 432;

    public static Vector2 Size { get; private set; } = new(540, 960);

    public static Vector2 WindowSize { get; private set; } = new(540, 960);

    public static float PixelsPerDp => Size.X / WidthInDp;

    public static float Dpi => PixelsPerDp * 160;

    internal static float Margin => MathF.Floor((WindowSize.X - Size.X) / 2);

    public static void Resize(int width, int height)
    {
        WindowSize = Vector2.Max(new Vector2(width, height), new Vector2(9, 16));
        Size = WindowSize with { X = Math.Min(WindowSize.X, MathF.Floor(WindowSize.Y * Reference.X / Reference.Y)) };
    }

    /// <summary>Window pixels count from the top left corner.</summary>
    public static Vector2 FromWindow(Vector2 pixel) => new(pixel.X - Margin, Size.Y - pixel.Y);

    public static Vector2 ToWindow(Vector2 point) => new(point.X + Margin, Size.Y - point.Y);

    public static bool Contains(Vector2 point) => new Rect(Vector2.Zero, Size).Contains(point);
}
