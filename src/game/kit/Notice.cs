namespace Skarnel;

/// <summary>The body of a popup that only has something to say: a glyph on a disc, over a sentence or two.</summary>
public sealed class Notice : Column
{
    public Notice(Picture glyph, Color color, string text) : base(spacing: 36)
    {
        Add(new Image(Surfaces.Disc(color, 220)) { new Image(glyph).Sized(130).At(0, 8) }.Sized(220));
        Add(new Label(text, TextStyles.Body).Wide(740));
    }
}
