using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>Sizes the camera on the wallpaper behind the tour: the taller the canvas, the closer it goes.</summary>
public sealed class RoomTourVirtualCam(Canvas canvas, Camera cam) : Component
{
    const float defaultHight = 1152;
    const float defaultCamSize = 5;

    /// <summary>The camera, and the current room's wallpaper.</summary>
    public static Node Template(Canvas canvas)
    {
        // No canvas is lower than the reference, so no view is larger than this.
        var widestView = Screen.Reference * (2 * SizeFor(Screen.Reference.Y) / Screen.Reference.Y);
        var wallpaper = HouseHandler.HomeRoom.Art.Backdrop;
        return new Node("Tour camera")
        {
            new Camera().As(out var cam),
            new Sprite(wallpaper, Fit.Cover.Apply(wallpaper.Size, widestView)),
            new RoomTourVirtualCam(canvas, cam),
        };
    }

    protected override void OnWake() => Refit();

    // A window can change its shape at any time.
    protected override void OnUpdate() => Refit();

    static float SizeFor(float canvasHeight) => defaultCamSize * defaultHight / canvasHeight;

    void Refit() => cam.OrthographicSize = SizeFor(canvas.Camera.ViewSize.Y);
}
