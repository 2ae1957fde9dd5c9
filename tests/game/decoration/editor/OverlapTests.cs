/*
 * Makes items overlap on the screen and judges their draw order, first by pixels and then by the
 * floor's item list. The first test tints three items in three pure colours, takes a screenshot
 * and reads which colour won where two items share a point. The second makes random edits and
 * follows lines of sight through the cells, where items must turn up in the order in which they
 * are drawn.
 */
using IsomatricBuildingSystem;
using SkiaSharp;
using static Skarnel.Tests.Rooms;

namespace Skarnel.Tests;

public class OverlapTests
{
    // A fridge that stands in front of a sofa's far end is higher on the screen than the sofa's centre, or level with it.
    [Theory]
    [InlineData(2, 3, "Retro Fridge")]
    [InlineData(4, 1, "Comfy Sofa")]
    [InlineData(1, 2, "Comfy Sofa")]
    [InlineData(5, 2, "Retro Fridge")]
    public void The_nearer_item_is_drawn_over_the_farther_and_both_over_the_rug_and_a_press_picks_what_is_seen(int x, int y, string nearer)
    {
        // The sofa covers (2,2) to (4,2). With the fridge at (2,3) or (4,1), x + y is 5, just as
        // at the sofa's centre (3,2), yet the two cases want opposite orders, so the height of the
        // centres can't decide it.
        using var game = Holding(Record("Comfy Sofa", 2, 2, 3, 1), Record("Retro Fridge", 6, 6), Record("Zigzag Rug", 2, 2, 3, 2, PlaceType.Carpet));
        game.DragTo(game.The("Retro Fridge"), new Cell(x, y));
        game.Press("Done");
        game.Wait(2);
        // False sorts before true, which puts the nearer floor item first; the rug must come last,
        // as the item to be tinted blue.
        Building[] frontToBack = [.. game.Room.Items.OrderBy(item => (item.RoomPlace.placeType, item != game.The(nearer)))];

        // Tinted so, each item can be told by the one channel that it has left.
        Color[] tints = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];
        foreach (var (item, tint) in frontToBack.Zip(tints))
            item.Node.GetAllInChildren<Sprite>().ForEach(sprite => sprite.Color = tint);
        using var shot = Renderer.Screenshot();
        using var pixels = SKBitmap.FromImage(shot);

        for (var rank = 0; rank < 2; rank++)
        {
            var (front, back) = (frontToBack[rank], frontToBack[rank + 1]);
            var shared = game.PointsOn(front).Where(point => IsWellInside(front, point) && back.Covers(Camera.Main.ScreenToWorld(point))).ToList();
            Assert.True(rank > 0 || shared.Count > 0, "The two should overlap.");
            // Screen points count from the bottom and bitmap rows from the top, hence the flipped
            // Y.
            Assert.All(shared.Select(point => pixels.GetPixel((int)point.X, (int)(Screen.Size.Y - point.Y))), seen =>
                Assert.True(rank == 0 ? seen.Red > seen.Green : seen.Green > seen.Blue, $"{seen} is not {front.Node}"));
        }

        game.Tap(game.PointsOn(frontToBack[0]).First(point => frontToBack[1].Covers(Camera.Main.ScreenToWorld(point))));
        Assert.Same(frontToBack[0], game.Selected);
    }

    [Fact]
    public void Along_every_line_of_sight_a_crowded_floor_is_drawn_from_back_to_front()
    {
        var random = new Random(5);
        using var game = Play.Decorating();
        foreach (var item in BuildingSourceManager.Instance.AllBuilding.Where(item => item is { DefaultType: PlaceType.Floor, Footprint: not (1, 1) }).Take(6))
            item.UnlockBuilding();

        for (var step = 0; step < 500; step++)
        {
            game.EditAtRandom(random);

            // A line of sight runs along a diagonal of the cells, and zigzags through their neighbours.
            var drawn = game.Room.roomFloor.Items.ToList();
            for (var line = -7; line < 7; line++)
            {
                var met = game.Room.roomFloor.Whole.Cells().Where(cell => cell.X - cell.Y - line is 0 or 1).OrderBy(cell => cell.X + cell.Y)
                    .Select(cell => drawn.FindIndex(item => item.area.Contains(cell))).Where(index => index >= 0).ToList();
                Assert.Equal(met.Order(), met);
            }
        }
    }

    /// <summary>
    /// Points within two units of an outline are left out, as colours may blend there.
    /// </summary>
    static bool IsWellInside(Building item, Vector2 point) =>
        ((Vector2[])[new(2, 2), new(2, -2), new(-2, 2), new(-2, -2)]).All(step => item.Covers(Camera.Main.ScreenToWorld(point + step)));
}
