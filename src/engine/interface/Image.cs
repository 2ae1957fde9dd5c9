using SkiaSharp;

namespace Skarnel.Engine;

public enum FillMethod
{
    FromLeft,
    FromBottom,
    FromTop,
}

/// <summary>
/// A picture in the interface. With no size it has the picture's; with one side given, the picture's proportions.
/// A sliced picture is always stretched, and hugs its children if it has any.
/// </summary>
public class Image(Picture? picture = null, Fit fit = Fit.Contain) : Widget, ISteadyDrawable, IColored
{
    public Picture? Picture { get; set => Change(ref field, value); } = picture;

    public Fit Fit { get; set; } = fit;

    public Color Color { get; set; } = Color.White;

    /// <summary>The share of the image that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>How far a tiled picture has scrolled, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    bool IsSliced => Picture is not null && Picture.Border != default;

    /// <summary>A sliced picture is always stretched.</summary>
    Fit FitOf(Picture picture) => picture.Border != default ? Fit.Stretch : Fit;

    /// <summary>The scale of its last drawing, at which it would show another picture.</summary>
    float drawnAt;

    /// <summary>Whether it has been drawn, and so knows the scale at which it would show another picture.</summary>
    public bool HasBeenDrawn => drawnAt > 0;

    /// <summary>
    /// Has another picture painted at leisure at the size that this image would show it, so that showing it later waits
    /// for nothing. Does nothing until the image <see cref="HasBeenDrawn"/>.
    /// </summary>
    public void Prepare(Picture other)
    {
        if (HasBeenDrawn)
            Painter.PrepareAtLeisure(other, FitOf(other).Apply(other.Size, Laid), drawnAt);
    }

    public Rect Extent => Picture is null ? default : Rect.Around(Vector2.Zero, Vector2.Max(Laid, FitOf(Picture).Apply(Picture.Size, Laid)));

    public Look Look => new(Picture, Color, new Vector4(FillAmount, (int)Fit * 8 + (int)FillMethod, TileOffset.X, TileOffset.Y));

    public void Draw(Painter painter)
    {
        drawnAt = painter.PixelsPerUnit;
        if (Picture is null)
            return;

        var fit = FitOf(Picture);
        var size = fit.Apply(Picture.Size, Laid);
        var clips = FillAmount < 1 || fit is Fit.Cover or Fit.Tile;
        if (clips)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(Shown(fit == Fit.Contain ? size : Laid).ToSkia(), SKClipOperation.Intersect);
        }

        if (fit == Fit.Tile)
            DrawTiles(painter, Picture);
        else
            painter.Draw(Picture, Rect.Around(Vector2.Zero, size), Color);

        if (clips)
            painter.Canvas.Restore();
    }

    private protected override Vector2 Measure(Vector2 given)
    {
        if (Picture is null || (IsSliced && children.Count > 0))
            return base.Measure(given);

        var scale = given / Picture.Size;
        return Picture.Size * (IsSliced ? 1 : !float.IsNaN(scale.X) ? scale.X : !float.IsNaN(scale.Y) ? scale.Y : 1);
    }

    Rect Shown(Vector2 size)
    {
        var (min, max) = Rect.Around(Vector2.Zero, size);
        return FillMethod switch
        {
            FillMethod.FromLeft => new Rect(min, max with { X = min.X + size.X * FillAmount }),
            FillMethod.FromBottom => new Rect(min, max with { Y = min.Y + size.Y * FillAmount }),
            _ => new Rect(min with { Y = max.Y - size.Y * FillAmount }, max),
        };
    }

    void DrawTiles(Painter painter, Picture tile)
    {
        var first = -Laid / 2 - (TileOffset - Vector2.Round(TileOffset, MidpointRounding.ToNegativeInfinity)) * tile.Size;
        for (var y = first.Y; y < Laid.Y / 2; y += tile.Size.Y)
        {
            for (var x = first.X; x < Laid.X / 2; x += tile.Size.X)
                painter.Draw(tile, new Rect(new Vector2(x, y), new Vector2(x, y) + tile.Size), Color);
        }
    }
}
