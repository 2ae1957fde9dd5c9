using SkiaSharp;

namespace Skarnel;

/// <summary>A level's board as it starts, as one picture for the interface: the wood, the plates and the bolts.</summary>
static class BoardPortrait
{
    const float HoleSize = 0.6f;
    const float BoltSize = 0.6f;

    public static Picture Of(LevelData level) => Picture.Drawn(BoardArt.WoodSize, canvas =>
    {
        canvas.Translate(BoardArt.WoodSize.X / 2, BoardArt.WoodSize.Y / 2);
        Stamp(canvas, BoardArt.Load("board"), Vector2.Zero, BoardArt.WoodSize);
        for (var hole = 0; hole < level.Holes.Count; hole++)
        {
            Stamp(canvas, BoardArt.Load("hole"), level.Holes[hole], new Vector2(HoleSize));
            if (IsCovered(level, hole))
                Stamp(canvas, BoardArt.Load("hole_shut"), level.Holes[hole], new Vector2(HoleSize));
        }

        foreach (var plate in level.Plates.OrderBy(plate => plate.Layer))
        {
            var outline = new PlateOutline(plate.Shape, plate.Holes.Select(hole => level.Holes[hole]));
            var picture = PlatePainter.Picture(outline, Enamels.Of(plate.Layer, BracketColor.Default));
            Stamp(canvas, picture, outline.Position, picture.Size, outline.Rotation);
        }

        foreach (var hole in Enumerable.Range(0, level.Holes.Count).Where(level.StartsWithBolt))
        {
            if (!level.Plates.Any(plate => plate.Covers.Contains(hole)))
                Stamp(canvas, BoardArt.Load("bolt_steel"), level.Holes[hole], new Vector2(BoltSize));
        }
    });

    /// <summary>As the board's own cover test finds it at the start: some plate's metal, not one of its cuts, lies over the hole.</summary>
    static bool IsCovered(LevelData level, int hole) =>
        level.Plates.Any(plate => !plate.Holes.Contains(hole) && plate.Shape.DistanceTo(level.Holes[hole]) < NutNormal.CoverRadius);

    // The board's y runs up, the canvas's down.
    static void Stamp(SKCanvas canvas, Picture picture, Vector2 at, Vector2 size, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(at.X, -at.Y);
        canvas.RotateDegrees(-degrees);
        canvas.Translate(-size.X / 2, -size.Y / 2);
        canvas.Scale(size.X / picture.Size.X, size.Y / picture.Size.Y);
        picture.Paint(canvas);
    }
}
