using IsomatricBuildingSystem;
using static Skarnel.Tests.Rooms;

namespace Skarnel.Tests;

/// <summary>
/// A window keeps the pixels of what holds still, so these compare it with fresh drawings while things move: one that is
/// given a copy of the kept pixels every frame, and one that keeps them itself and shows only what changed.
/// </summary>
public class KeptWindowTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dragged_item_and_the_ring_leave_nothing_behind_in_the_room(bool windowKeeps)
    {
        using var game = Holding(Record("Comfy Sofa", 2, 2, 3, 1), Record("Retro Fridge", 6, 6), Record("Zigzag Rug", 2, 2, 3, 2, PlaceType.Carpet));
        using var window = new DrawnWindow(game, windowKeeps) { CheckEvery = 2 };

        // Behind the sofa, in front of it, and back.
        game.DragTo(game.The("Retro Fridge"), new Cell(2, 3));
        game.DragTo(game.The("Retro Fridge"), new Cell(5, 1));
        game.Press("Done");
        game.Wait(1);

        Assert.True(window.Checked > 20, $"Only {window.Checked} frames could be checked.");

        // Only the item that settles into place.
        Assert.InRange(Renderer.KeptFrameRedrawn, 0, 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Falling_plates_and_the_win_popup_leave_nothing_behind_on_the_board(bool windowKeeps)
    {
        using var game = Play.Level(3);
        using var window = new DrawnWindow(game, windowKeeps) { CheckEvery = 5 };
        game.Win();

        // The popup, its stars and its coins.
        game.Wait(3);
        Assert.True(window.Checked > 50, $"Only {window.Checked} frames could be checked.");
    }
}
