/*
 * Lays out rich text once, in the constructor, and then only reports or paints it. Fitting builds
 * one block after another at shrinking font sizes until one fits its box. Break splits the text
 * into pieces with a line and an x, and the constructor shifts them to the alignment. Links and
 * Paint read the finished pieces.
 */
using SkiaSharp;

namespace Skarnel.Engine;

/// <summary>Text broken into lines and measured. Its coordinates run from its top left corner, y down.</summary>
sealed class TextBlock
{
    const float LineHeight = 1.2f;

    /// <summary>Puts the middle of a capital on the middle of its line.</summary>
    const float Baseline = 0.955f;

    readonly List<Piece> pieces = [];
    readonly TextStyle style;
    readonly float fontSize;

    TextBlock(string text, TextStyle style, float fontSize, float maxWidth)
    {
        (this.style, this.fontSize) = (style, fontSize);
        // Has to come first: it fills the pieces, and the size and the shifts below depend on its
        // widths.
        var lineWidths = Break(text, maxWidth);
        Size = new Vector2(lineWidths.Max(), lineWidths.Count * fontSize * LineHeight);
        // Beside a line of 100, one of 60 moves right by 20 when centred and by 40 when aligned
        // right.
        for (var i = 0; i < pieces.Count; i++)
            pieces[i] = pieces[i] with { X = pieces[i].X + (Size.X - lineWidths[pieces[i].Line]) * Alignment };
    }

    public Vector2 Size { get; }

    /// <summary>How far outline, drop and accents may reach beyond <see cref="Size"/>.</summary>
    public float Bleed => style.OutlineWidth + style.Drop + fontSize * 0.15f;

    /// <summary>0 for left, 1 for right.</summary>
    public float Alignment => style.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };

    /// <summary>Wraps at the box's width, and shrinks until it fits. An axis of the box may be <see cref="Widget.Auto"/>.</summary>
    public static TextBlock Fitting(string text, TextStyle style, Vector2 box)
    {
        // Gives up below a quarter of the style's size, so a box that is far too small still gets
        // a block, one that overflows.
        for (var size = style.Size; ; size *= 0.94f)
        {
            var block = new TextBlock(text, style, size, box.X + 0.5f);
            // Comparisons with NaN are false, so an Auto axis never overflows. The last line's
            // extra spacing is forgiven: one line at size 50 is 60 high but fits a box of 50.
            var overflows = block.Size.X > box.X + 0.5f || block.Size.Y - size * (LineHeight - 1) > box.Y;
            if (!overflows || size < style.Size / 4)
                return block;
        }
    }

    public IEnumerable<(string Link, string Text, SKRect Area)> Links() =>
        from piece in pieces
        where piece.Marks.Link is not null
        select (piece.Marks.Link, piece.Text, SKRect.Create(piece.X, piece.Line * fontSize * LineHeight, piece.Width, fontSize * LineHeight));

    public void Paint(SKCanvas canvas, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // All outlines go down before any fill, or one piece's outline would cover its neighbour's
        // letters.
        if (style.Outline.A > 0)
        {
            var scale = fontSize / style.Size;
            paint.Style = SKPaintStyle.StrokeAndFill;
            // A stroke straddles the letter's edge, so only half its width shows outside. The
            // scale keeps the outline in proportion to shrunken text.
            paint.StrokeWidth = 2 * style.OutlineWidth * scale;
            paint.Color = style.Outline.ToSkia();
            foreach (var piece in pieces)
            {
                Paint(canvas, piece, paint, style.Drop * scale);
                if (style.Drop > 0)
                    Paint(canvas, piece, paint, 0);
            }
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var piece in pieces)
        {
            // A colour tag wins over the colour passed in.
            paint.Color = (piece.Marks.Color ?? color).ToSkia();
            Paint(canvas, piece, paint, 0);
        }
    }

    void Paint(SKCanvas canvas, Piece piece, SKPaint paint, float drop)
    {
        using var font = FontFor(piece.Marks);
        var baseline = (piece.Line * LineHeight + Baseline) * fontSize + drop;
        canvas.DrawText(piece.Text, piece.X, baseline, SKTextAlign.Left, font, paint);
        if (piece.Marks.Underline)
            canvas.DrawRect(piece.X, baseline + fontSize * 0.1f, piece.Width, fontSize * 0.06f, paint);
        if (piece.Marks.Strike)
            canvas.DrawRect(piece.X, baseline - fontSize * 0.3f, piece.Width, fontSize * 0.06f, paint);
    }

    /// <summary>Fills <see cref="pieces"/>, and returns each line's width.</summary>
    List<float> Break(string text, float maxWidth)
    {
        // The index of the current word's first piece. Tags can split a word into several pieces,
        // which must wrap together.
        var wordStart = 0;
        var (x, line) = (0f, 0);
        foreach (var (word, marks) in RichText.Pieces(text))
        {
            if (word == "\n")
            {
                (x, line, wordStart) = (0, line + 1, pieces.Count);
                continue;
            }

            using var font = FontFor(marks);
            pieces.Add(new Piece(word, marks, line, x, font.MeasureText(word)));
            x += pieces[^1].Width;
            if (word[0] == ' ')
            {
                wordStart = pieces.Count;
            }
            else if (x > maxWidth && pieces[wordStart].X is > 0 and var indent)
            {
                (x, line) = (x - indent, line + 1);
                // With a limit of 100, a word of 30 starting at 80 ends at 110, so it moves to x =
                // 0 on the next line, which continues at 30. A word already at the start of its
                // line stays there, and Fitting sees the overflow.
                for (var i = wordStart; i < pieces.Count; i++)
                    pieces[i] = pieces[i] with { Line = line, X = pieces[i].X - indent };
            }
        }

        var widths = Enumerable.Repeat(0f, line + 1).ToList();
        // Pieces are in reading order, so the last word on a line sets its width and trailing
        // spaces do not count.
        foreach (var piece in pieces.Where(piece => piece.Text[0] != ' '))
            widths[piece.Line] = piece.X + piece.Width;

        // Drops those trailing spaces, which would otherwise still be underlined or struck
        // through.
        pieces.RemoveAll(piece => piece.X >= widths[piece.Line]);
        return widths;
    }

    /// <summary>
    /// The caller owns the font and disposes of it.
    /// </summary>
    SKFont FontFor(Marks marks)
    {
        var font = Fonts.Create(marks.Bold ? FontWeight.Black : style.Weight, fontSize);
        font.SkewX = marks.Italic ? -0.2f : 0;
        return font;
    }

    /// <summary>
    /// X counts from the start of the line until the constructor adds the alignment shift, and from
    /// the block's left edge afterwards.
    /// </summary>
    readonly record struct Piece(string Text, Marks Marks, int Line, float X, float Width);
}
