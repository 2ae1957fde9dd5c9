namespace Skarnel.Platform;

/// <summary>The canvases of the overlay, back to front. All lie in front of the game's.</summary>
public static class OverlayOrder
{
    public const int Banner = 10_000;
    public const int FullScreenAd = 10_100;
    public const int Update = 10_150;
    public const int Form = 10_200;
}
