/*
 * Checks the geometry of decoration: cells map to the world and back, a press on an item agrees
 * with its painted pixels, and a pop-in completes the body it stands on. The tests read the real
 * catalogue and boot no game. Art is measured in world units with Y upwards, while pixels count
 * from the top left, so the press test converts between the two.
 */
using IsomatricBuildingSystem;
using SkiaSharp;

namespace Skarnel.Tests;

public sealed class DecorArtTests
{
    [Theory]
    [InlineData(PlaceType.Floor, PlaceType.Floor)]
    [InlineData(PlaceType.Carpet, PlaceType.Floor)]
    [InlineData(PlaceType.LeftWall, PlaceType.RightWall)]
    [InlineData(PlaceType.RightWall, PlaceType.LeftWall)]
    public void Cells_map_both_ways_and_a_mirror_swaps_x_and_y(PlaceType surface, PlaceType mirrored)
    {
        // The coordinates differ so that a mix-up of x and y shows: with its world X negated,
        // (1.25, 3.5) must read as (3.5, 1.25) on the mirrored surface.
        var cell = new Vector2(1.25f, 3.5f);
        var world = Isometry.CellToWorld(surface, cell);
        Assert.True(Vector2.Distance(cell, Isometry.WorldToCell(surface, world)) < 1e-4f);
        Assert.True(Vector2.Distance(new Vector2(cell.Y, cell.X), Isometry.WorldToCell(mirrored, world with { X = -world.X })) < 1e-4f);
    }

    [Theory]
    [InlineData("Dining Table")]
    [InlineData("Helm")]
    [InlineData("Whale Mat")]
    public void A_press_hits_what_is_painted_solid_and_misses_gaps_and_shadows(string name)
    {
        const float PixelsPerUnit = 60;
        var art = new BuildingSourceManager().GetBuildingByName(name)!.Art;
        var size = art.Skin(0).Size;
        using var image = art.Skin(0).Rasterise((int)(size.X * PixelsPerUnit), (int)(size.Y * PixelsPerUnit));
        using var bitmap = SKBitmap.FromImage(image);

        var samples = bitmap.Pixels.Select((pixel, i) =>
        {
            // The pixel's centre as a share of the picture, from -0.5 to 0.5. Rows count
            // downwards, so theirs is subtracted: row 0 of 60 gives 0.5 - 0.5 / 60, just under the
            // top edge.
            var share = new Vector2((i % image.Width + 0.5f) / image.Width - 0.5f, 0.5f - (i / image.Width + 0.5f) / image.Height);
            return (Painted: pixel.Alpha > 190, Point: art.Offset + share * size);
        }).ToList();
        // An almost blank picture would pass the next check with nothing to test.
        Assert.True(samples.Count(sample => sample.Painted) > samples.Count / 8);
        Assert.All(samples.Where(sample => sample.Painted), sample => Assert.True(art.Covers(sample.Point, slack: 0.05f)));
        Assert.True(samples.Count(sample => !sample.Painted && art.Covers(sample.Point)) < samples.Count / 20);
    }

    [Fact]
    public void The_body_and_its_pop_ins_together_make_the_whole_item()
    {
        var art = new BuildingSourceManager().GetBuildingByName("Coffee Table")!.Art;
        var (vase, body) = (art.PopIns[0], Rect.Around(art.Offset, art.Skin(0).Size));
        var flowers = Rect.Around(vase.Position + vase.Offset, vase.Picture.Size);

        Assert.True(body.Max.Y < art.Bounds.Max.Y - 0.1f, "The flowers are painted into the table's own picture.");
        Assert.InRange(flowers.Max.Y - art.Bounds.Max.Y, 0, 0.15f);
        Assert.True(body.Contains(vase.Position) && art.Covers(vase.Position));
    }
}
