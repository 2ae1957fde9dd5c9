/*
 * Turns text into pixels in two cached steps: a TextBlock broken and fitted for the text, style
 * and box, then a bitmap of that block for one colour and scale. Measure stores the box that
 * layout allows, and the next read of Block refits if anything differs. Draw renews the bitmap
 * only when its own key has changed.
 */
using SkiaSharp;

namespace Skarnel.Engine;

/// <summary>Rich text. Given a width it wraps; given a height as well, it shrinks until it fits, so it is never clipped.</summary>
public class Label(string text, TextStyle style) : Widget, ISteadyDrawable, IColored
{
    TextBlock? block;
    (string Text, TextStyle? Style, Vector2 Box) blockIsFor;
    /// <summary>
    /// The axes decided at the last Measure; NaN marks one that is free.
    /// </summary>
    Vector2 box = new(Auto);
    SKImage? bitmap;
    (TextBlock? Block, Color Color, float Scale) bitmapIsFor;

    public string Text { get; set => Change(ref field, value); } = text;

    public TextStyle Style
    {
        get;
        set
        {
            // Color follows the style even when the style is unchanged, so a tint has to be set
            // after it.
            Change(ref field, value);
            Color = value.Color;
        }
    } = style;

    public Color Color { get; set; } = style.Color;

    TextBlock Block
    {
        get
        {
            // Uses Equals because == never holds for NaN, which a free axis of the box contains;
            // each read would build a new block.
            if (block is null || !blockIsFor.Equals((Text, Style, box)))
                (block, blockIsFor) = (TextBlock.Fitting(Text, Style, box), (Text, Style, box));
            return block;
        }
    }

    /// <summary>
    /// In a label 200 wide, a block 120 wide starts at -100 when aligned left, -60 centred and -20
    /// right. Vertically it is always centred.
    /// </summary>
    Vector2 TopLeft => new((Laid.X - Block.Size.X) * Block.Alignment - Laid.X / 2, Block.Size.Y / 2);

    /// <summary>The id of the link under a screen point, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        foreach (var (link, _, area) in Links())
        {
            if (area.Contains(screenPoint))
                return link;
        }

        return null;
    }

    /// <summary>Each linked word, and where it is on the screen.</summary>
    public IEnumerable<(string Link, string Word, Rect Area)> Links()
    {
        // The label must hang under a canvas, whose camera gives the screen points.
        var (matrix, camera) = (WorldMatrix, GetInParents<Canvas>()!.Camera);
        return Block.Links().Select(it => (it.Link, it.Text, new Rect(OnScreen(it.Area.Left, it.Area.Bottom), OnScreen(it.Area.Right, it.Area.Top))));

        // The block's y runs down and the widget's runs up, hence the minus.
        Vector2 OnScreen(float x, float y) => camera.WorldToScreen(Vector2.Transform(TopLeft + new Vector2(x, -y), matrix));
    }

    /// <summary>Its bitmap, which reaches a pixel past the text's bleed at the right and the bottom.</summary>
    public Rect Extent
    {
        get
        {
            if (Text.Length == 0)
                return default;

            var (corner, bleed) = (TopLeft + new Vector2(-Block.Bleed, Block.Bleed), new Vector2(2 * Block.Bleed));
            var size = Block.Size + bleed + new Vector2(Style.Size / 8 + 1);
            return new Rect(corner - new Vector2(0, size.Y), corner + new Vector2(size.X, 0));
        }
    }

    public Look Look => new(Text.Length == 0 ? null : Block, Color);

    public void Draw(Painter painter)
    {
        if (painter.IsPreparing || Text.Length == 0 || painter.Canvas.QuickReject(Rect.Around(Vector2.Zero, Laid + new Vector2(Style.Size)).ToSkia()))
            return;

        // Alpha stays out of the key and is applied when the bitmap is drawn, so a fade does not
        // rasterise the text again.
        var wanted = (Block, Color: Color.WithAlpha(1), Scale: painter.PixelsPerUnit);
        if (bitmap is null || bitmapIsFor != wanted)
        {
            bitmap?.Dispose();
            (bitmap, bitmapIsFor) = (Rasterise(wanted.Block, wanted.Color, wanted.Scale), wanted);
        }

        painter.DrawCrisp(bitmap, TopLeft + new Vector2(-Block.Bleed, Block.Bleed), Color.A);
    }

    private protected override Vector2 Measure(Vector2 given)
    {
        // With a width of 300 and a free height, the block wraps at 300 and its height becomes the
        // label's. With both given, the box decides and the text shrinks into it.
        box = given;
        return float.IsNaN(given.X) || float.IsNaN(given.Y) ? Block.Size : given;
    }

    private protected override void OnActiveChanged()
    {
        // Hiding keeps the bitmap for the next showing; only destruction releases it.
        if (!IsDestroyed)
            return;

        bitmap?.Dispose();
        bitmap = null;
    }

    static SKImage Rasterise(TextBlock block, Color color, float scale)
    {
        var size = (block.Size + new Vector2(2 * block.Bleed)) * scale;
        // The extra pixel makes up for the fraction that the cast cuts off: 40.6 becomes 41.
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X + 1, (int)size.Y + 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(block.Bleed, block.Bleed);
        block.Paint(surface.Canvas, color);
        return surface.Snapshot();
    }
}
