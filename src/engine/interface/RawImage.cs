using SkiaSharp;

namespace Skarnel.Engine;

/// <summary>A bitmap, stretched over the widget. No other thread sees it, so its owner may dispose of it once it is taken out of here.</summary>
public sealed class RawImage : Widget, IDrawable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public SKImage? Texture { get; set; }

    public void Draw(Painter painter)
    {
        if (Texture is not null)
            painter.Canvas.DrawImage(Texture, Rect.Around(Vector2.Zero, Laid).ToSkia(), Smooth, painter.Fill(Color.White));
    }
}
