namespace Skarnel;

/// <summary>The parts of the canvas that are spoken for, in canvas units.</summary>
public static class SafeArea
{
    /// <summary>The top bar, against the top edge.</summary>
    public const float TopBarHeight = 156;

    /// <summary>The puzzle board reaches this far above and below the centre, and nothing may cover it during play.</summary>
    public const float BoardReach = 574;

    /// <summary>The banner ad, against the bottom edge.</summary>
    public static Vector2 Banner => new(800, 125);

    /// <summary>The rectangle ad, which takes the banner's place under some popups.</summary>
    public static Vector2 RectangleAd => new(750, 625);
}
