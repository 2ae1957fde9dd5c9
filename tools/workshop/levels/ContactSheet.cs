/*
 * Lays out one captioned picture per level in a grid and writes the page as a PNG. Each board
 * comes from a headless game of its own, opened and closed before the next.
 */
using SkiaSharp;

namespace Skarnel.Workshop;

/// <summary>Many boards on one page, as the game draws them.</summary>
static class ContactSheet
{
    const int Columns = 7;
    const int Width = 280;
    const int Height = 316;
    const int CaptionHeight = 26;

    public static void Save(string path, IReadOnlyList<(string Name, LevelData Level)> levels)
    {
        // Rounds up, so 8 levels take (8 + 6) / 7 = 2 rows. With fewer than seven levels the page
        // narrows instead: three make it 840 pixels wide.
        var rows = (levels.Count + Columns - 1) / Columns;
        using var page = SKSurface.Create(new SKImageInfo(Math.Min(Columns, levels.Count) * Width, rows * (Height + CaptionHeight)));
        using var font = Fonts.Create(FontWeight.Bold, 17);
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
        page.Canvas.Clear(SKColors.Black);
        foreach (var (i, (name, level)) in levels.Index())
        {
            var (x, y) = (i % Columns * Width, i / Columns * (Height + CaptionHeight));
            using var board = Picture(level);
            page.Canvas.DrawImage(board, x, y, SKSamplingOptions.Default);
            page.Canvas.DrawText($"{name} {level.Title} ({level.Plates.Count})", x + Width / 2, y + Height + 19, SKTextAlign.Center, font, ink);
        }

        using var png = page.Snapshot().Encode();
        // The full path is needed because a bare file name has no folder part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
    }

    static SKImage Picture(LevelData level)
    {
        // Without its tutorials the level opens with nothing of them over the board.
        using var game = Play.Level(level with { FirstMoveTutorial = null, BoosterTutorial = null });
        game.Wait(0.1f);
        // Half the board's height plus a margin of 0.15, centred on the board.
        var camera = new Camera { OrthographicSize = BoardMetrics.Height / 2 + 0.15f, Position = game.Board.WorldPosition };
        return Renderer.Capture(camera, Width, Height);
    }
}
