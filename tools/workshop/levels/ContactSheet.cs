using SkiaSharp;

namespace Skarnel.Workshop;

/// <summary>Draws many boards on one page, as plain diagrams.</summary>
static class ContactSheet
{
    const int Columns = 7;
    const float Scale = 36;
    const float CellWidth = BoardMetrics.Width + 0.3f;
    const float CellHeight = BoardMetrics.Height + 0.9f;

    static readonly uint[] Enamels = [0x3556B8, 0x2FA85A, 0xE2413A, 0xFF8F2B, 0xFFD43B, 0xD5F1FF];

    public static void Save(string path, IReadOnlyList<(string Name, LevelData Level)> levels)
    {
        var rows = (levels.Count + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo((int)(Math.Min(Columns, levels.Count) * CellWidth * Scale), (int)(rows * CellHeight * Scale)));
        using var font = new SKFont(SKTypeface.FromStream(typeof(Content).Assembly.GetManifestResourceStream("Roboto-Bold.ttf")), 0.45f * Scale);
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var canvas = surface.Canvas;
        canvas.Clear(Color.Hex(0x12454f).ToSkia());
        foreach (var (i, (name, level)) in levels.Index())
        {
            canvas.Save();
            canvas.Translate((i % Columns + 0.5f) * CellWidth * Scale, (i / Columns * CellHeight + 0.15f + BoardMetrics.Height / 2) * Scale);
            canvas.DrawText($"{name} {level.Title} ({level.Plates.Count})", 0, (BoardMetrics.Height / 2 + 0.5f) * Scale, SKTextAlign.Center, font, ink);
            canvas.Scale(Scale, -Scale);
            Draw(canvas, level);
            canvas.Restore();
        }

        using var png = surface.Snapshot().Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    static void Draw(SKCanvas canvas, LevelData level)
    {
        using var fill = new SKPaint { IsAntialias = true, Color = Color.Hex(0xf0dcb4).ToSkia() };
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 0.05f };
        canvas.DrawRoundRect(-BoardMetrics.Width / 2, -BoardMetrics.Height / 2, BoardMetrics.Width, BoardMetrics.Height, 0.3f, 0.3f, fill);
        foreach (var (i, hole) in level.Holes.Index())
            Dot(hole, level.StartsWithBolt(i) ? 0xaab2bcu : 0x3a2412u);

        foreach (var plate in level.Plates.OrderBy(plate => plate.Layer))
        {
            using var outline = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
            foreach (var points in plate.Shape.Cutouts.Prepend(plate.Shape.Outline))
                outline.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], true);
            using var path = outline.Detach();
            var enamel = Color.Hex(Enamels[plate.Layer]);
            (fill.Color, pen.Color) = (enamel.WithAlpha(0.85f).ToSkia(), enamel.Darker(0.5f).ToSkia());
            canvas.DrawPath(path, fill);
            canvas.DrawPath(path, pen);
            foreach (var hole in plate.Holes)
                Dot(level.Holes[hole], plate.Spin != 0 ? 0xff50ffu : level.Keys.Any(key => key.Bolt == hole) ? 0xd4a000u : 0xaab2bcu);
            if (plate.Bomb is { } bomb)
                Dot(bomb, 0);
        }

        foreach (var key in level.Keys)
            Dot(key.At, 0xd4a000);
        foreach (var hole in level.AdHoles)
            Dot(hole, 0xff8f2b);

        void Dot(Vector2 at, uint colour)
        {
            (fill.Color, pen.Color) = (Color.Hex(colour).ToSkia(), Color.Hex(colour).Darker(0.5f).ToSkia());
            canvas.DrawCircle(at.X, at.Y, 0.24f, fill);
            canvas.DrawCircle(at.X, at.Y, 0.24f, pen);
        }
    }
}
