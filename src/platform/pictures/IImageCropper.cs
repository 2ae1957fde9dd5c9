using SkiaSharp;

namespace Skarnel.Platform;

/// <summary>Lets the player frame a part of a picture.</summary>
public interface IImageCropper
{
    bool IsOpen { get; }

    /// <param name="picture">Stays the caller's, who must keep it until <paramref name="done"/>.</param>
    /// <param name="done">Gets a new picture of the framed part, or null if the player backed out.</param>
    void Show(SKImage picture, Action<SKImage?> done);
}

/// <summary>A square frame over the picture. It holds the game while it is open.</summary>
sealed class FrameCropper : IImageCropper
{
    Node? screen;

    public bool IsOpen => screen is { IsDestroyed: false };

    public void Show(SKImage picture, Action<SKImage?> done)
    {
        var size = Fit.Contain.Apply(new Vector2(picture.Width, picture.Height), new Vector2(960, 1420));
        var frame = new CropFrame(size);
        screen = Stage.Overlay.Add(new Canvas(OverlayOrder.Form)
        {
            new Cover(),
            new Box(Palette.DeepTeal).Fill().Shielding(),
            new Column(36)
            {
                new Label("Frame your photo", TextStyles.Heading),
                new RawImage { Texture = picture, Size = size }.Holding(frame),
                new Row
                {
                    Buttons.Stop("Cancel", Icons.Close, () => Finish(null)).Wide(400),
                    Buttons.Go("Crop", Icons.Check, () => Finish(Cut(picture, frame.Framed, size))).Wide(400),
                },
            },
        });

        void Finish(SKImage? cropped)
        {
            screen?.Destroy();
            done(cropped);
        }
    }

    static SKImage Cut(SKImage picture, Rect framed, Vector2 shownSize)
    {
        var pixelsPerUnit = picture.Width / shownSize.X;
        var topLeft = new Vector2(framed.Min.X + shownSize.X / 2, shownSize.Y / 2 - framed.Max.Y) * pixelsPerUnit;
        var side = Math.Clamp((int)MathF.Round(framed.Size.X * pixelsPerUnit), 1, Math.Min(picture.Width, picture.Height));
        var corner = Vector2.Clamp(Vector2.Round(topLeft), Vector2.Zero, new Vector2(picture.Width - side, picture.Height - side));

        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.DrawImage(picture, -corner.X, -corner.Y, SKSamplingOptions.Default);
        return surface.Snapshot();
    }
}

public sealed partial class Services
{
    public IImageCropper ImageCropper { get; set; } = new FrameCropper();
}
