/*
 * Takes square pictures of the room and hands them out through a static event. Marker nodes
 * describe the room's frame: the direct path aims a hidden camera at it, renders, scales and
 * raises the event. The other path captures the whole screen at the end of a frame and lets the
 * player crop that. Both finish in Resize, so a listener gets a picture of the same size either
 * way.
 */
using Pyxlor;
using SkiaSharp;

namespace Skarnel;

/// <summary>Photographs the room: at once by rendering its frame, or through a screenshot that the player crops.</summary>
public sealed class ImageCropperManager : Singleton<ImageCropperManager>
{
    public const int PhotoSide = 512;

    const float OldCropLifetime = 5;

    readonly Node targetCrop = new("Frame centre");
    /// <summary>
    /// This corner and the next share an X, so the distance between them is the height of the
    /// frame, not its diagonal.
    /// </summary>
    readonly Node captureCornerPoint = new Node("Top corner").At(RoomArt.Side / 2, RoomArt.Side / 2);
    readonly Node bottomCornerPoint = new Node("Bottom corner").At(RoomArt.Side / 2, -RoomArt.Side / 2);

    /// <summary>Never active, so that it can't become the main camera.</summary>
    readonly Camera _captureCamera = new Camera().Hidden();

    SKImage? ori_Texture;

    /// <summary>The listener owns the picture.</summary>
    public static event Action<SKImage>? OnCropImage;

    public static SKImage Resize(SKImage picture, int targetX, int targetY)
    {
        using var target = SKSurface.Create(new SKImageInfo(targetX, targetY, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Only the widths are compared: 1080 down to 512 goes through mipmaps, which avoids
        // shimmer from skipped pixels, while 300 up to 512 uses the cubic filter.
        var sampling = picture.Width > targetX
            ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            : new SKSamplingOptions(SKCubicResampler.CatmullRom);
        target.Canvas.DrawImage(picture, SKRect.Create(targetX, targetY), sampling);
        // The snapshot stays valid after the surface is disposed. The caller has to dispose it,
        // and still has the source to dispose as well.
        return target.Snapshot();
    }

    public void SimpleCropImage()
    {
        if (DoCapturing() is not { } photo)
            return;

        OnCropImage?.Invoke(photo);
        FirebaseManager.Instance.SendNormalEvent("click_room_btn_finish");
    }

    /// <summary>Renders the frame at its size on the screen, for which the art is ready, and scales that. Null on failure.</summary>
    public SKImage? DoCapturing()
    {
        // The cast drops the fraction, so a frame 700.9 pixels high is rendered at 700.
        var side = (int)Vector2.Distance(captureCornerPoint.ScreenPosition, bottomCornerPoint.ScreenPosition);
        _captureCamera.WorldPosition = targetCrop.WorldPosition;
        // An orthographic size is half the height of the view: a frame 20 units high needs 10.
        _captureCamera.OrthographicSize = Vector2.Distance(captureCornerPoint.WorldPosition, bottomCornerPoint.WorldPosition) / 2;
        try
        {
            using var render = Renderer.Capture(_captureCamera, side, side);
            return Resize(render, PhotoSide, PhotoSide);
        }
        catch (Exception failure)
        {
            Log.Error($"Can't take the photo: {failure}");
            return null;
        }
        finally
        {
            Log.Info("Capture finally");
        }
    }

    public void Crop()
    {
        if (!Services.Current.ImageCropper.IsOpen)
            StartRoutine(TakeScreenshotAndCrop());
    }

    public Routine TakeScreenshotAndCrop()
    {
        // The capture has to wait until this frame has been drawn.
        yield return Wait.EndOfFrame;
        var screenshot = Renderer.Capture(Camera.Main, (int)Screen.Size.X, (int)Screen.Size.Y);
        Services.Current.ImageCropper.Show(screenshot, cropped =>
        {
            if (ori_Texture is { } previous)
                After(GameUtility.GetWait(OldCropLifetime), previous.Dispose);

            if (cropped is not null)
            {
                ori_Texture = Resize(cropped, PhotoSide, PhotoSide);
                // Resize has drawn a copy, so the cropper's own picture is no longer needed.
                cropped.Dispose();
                OnCropImage?.Invoke(ori_Texture);
            }

            // The cropper works from the screenshot, so it is released only here, also when the
            // crop came back null.
            screenshot.Dispose();
        });
    }

    protected override void OnWake()
    {
        base.OnWake();
        Node.Add([targetCrop, captureCornerPoint, bottomCornerPoint, _captureCamera]);
    }
}
