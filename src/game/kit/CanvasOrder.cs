namespace Skarnel;

/// <summary>The game's canvases, back to front. The world lies between the backdrop and the scene's interface; the <see cref="OverlayOrder"/> follows.</summary>
public static class CanvasOrder
{
    public const int Backdrop = -100;
    public const int Scene = 10;
    public const int SceneLists = 11;
    public const int ScenePopups = 12;
    public const int PooledPopup = 50;
    public const int Tutorial = 60;
    public const int TapEffect = 65;
    public const int Debug = 70;
    public const int Dialog = 80;
    public const int Gate = 90;
    public const int SavingNotice = 95;
    public const int Loading = 100;
}
