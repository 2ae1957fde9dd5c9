namespace Skarnel.Engine;

/// <summary>A picture in the world.</summary>
public class Sprite(Picture? picture, Vector2? size = null) : Node, ISteadyDrawable, IColored
{
    Picture? shown;

    /// <summary>A new one takes over once it is rasterised, so the sprite never blinks.</summary>
    public Picture? Picture { get; set; } = picture;

    /// <summary>In world units; without one, the picture's natural size. Size it here, not by scale, to keep it sharp.</summary>
    public Vector2? Size { get; set; } = size;

    /// <summary>From the node's origin to the picture's centre.</summary>
    public Vector2 Offset { get; set; }

    public Color Color { get; set; } = Color.White;

    public Rect Extent => Picture is null ? default : Rect.Around(Offset, Size ?? Picture.Size);

    // A picture that is still being rasterised shows the last one meanwhile, which the painter reports as a stand-in.
    public Look Look => new(Picture, Color);

    public void Draw(Painter painter)
    {
        if (Picture is null || Draw(painter, Picture))
            shown = Picture;
        else if (shown is not null)
            Draw(painter, shown);
    }

    bool Draw(Painter painter, Picture picture) => painter.Draw(picture, Rect.Around(Offset, Size ?? picture.Size), Color);
}
