namespace Skarnel;

/// <summary>The body of a popup that only has something to say: a glyph on a disc, over a sentence or two.</summary>
public sealed class Notice : Column
{
    public Notice(Picture glyph, Color color, string text) : base(spacing: 36)
    {
        Add(new Well(color, radius: 110) { new Image(glyph).Sized(140) }.Sized(220));
        Add(new Label(text, TextStyles.Body).Wide(740));
    }
}
