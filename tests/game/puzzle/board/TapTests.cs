/*
 * Checks what presses do to bolts: lifting, putting back, moving, and being ignored or blocked.
 * All tests play the Sampler board and name its holes by the constants below. The constructor
 * records which bolt starts in which hole, and Lifted reports bolts by that starting hole, even
 * after they have moved. Most tests press through Tap, which lets the motion finish, while those
 * about timing call TapHole and wait for themselves.
 */
namespace Skarnel.Tests;

public sealed class TapTests : IDisposable
{
    /// <summary>
    /// Indices into the Sampler board's holes. They must be changed along with that board.
    /// </summary>
    const int Loose = 1, Other = 2, Locked = 3, Covered = 5, Empty = 8;

    readonly Play game = Play.Level(Boards.Sampler);
    readonly Bolt?[] bolts;

    public TapTests() => bolts = [.. game.Board.Holes.Select(hole => hole.Bolt)];

    /// <summary>
    /// Holes that started empty have a null entry, which compares as not lifted.
    /// </summary>
    IEnumerable<int> Lifted => Enumerable.Range(0, bolts.Length).Where(hole => bolts[hole]?.IsLifted == true);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row gives the taps and the bolts left lifted. Tapping Loose and then Other puts the
    /// first back and lifts the second. A covered bolt leaves the lifted one in hand, but a locked
    /// one makes it go back, so the tap on Empty that follows moves nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { Loose }, new[] { Loose })]
    [InlineData(new[] { Empty }, new int[0])]
    [InlineData(new[] { Locked }, new int[0])]
    [InlineData(new[] { Covered }, new int[0])]
    [InlineData(new[] { Loose, Loose }, new int[0])]
    [InlineData(new[] { Loose, Other }, new[] { Other })]
    [InlineData(new[] { Loose, Covered }, new[] { Loose })]
    [InlineData(new[] { Loose, Locked, Empty }, new int[0])]
    public void Taps_lift_and_put_back_without_moving_a_bolt(int[] taps, int[] lifted)
    {
        Tap(taps);
        Assert.Equal(lifted, Lifted);
        Assert.Equal(bolts, game.Board.Holes.Select(hole => hole.Bolt));
    }

    [Fact]
    public void A_move_takes_effect_at_once_and_the_bolt_ignores_presses_while_it_lifts_and_flies()
    {
        game.TapHole(Loose);
        // This tap comes in the same instant as the lift and must be lost.
        game.TapHole(Empty);
        Assert.Null(game.Board.Holes[Empty].Bolt);

        game.Wait(0.3f);
        game.TapHole(Empty);
        // The board records the move as soon as it is accepted, although the bolt is still on its
        // way.
        Assert.Equal([null, bolts[Loose]], new[] { Loose, Empty }.Select(hole => game.Board.Holes[hole].Bolt));

        game.Wait(0.55f);
        // Still in flight after 0.55 s, the bolt must not be lifted again. It is ready 0.7 s after
        // the move.
        game.TapHole(Empty);
        Assert.Empty(Lifted);

        game.Wait(0.15f);
        Assert.True(bolts[Loose]!.CanSwap);
        Assert.Equal((1, 1, 2), (game.TimesHeard(GameConfig.NUT_OUT), game.TimesHeard(GameConfig.NUT_IN), game.Pulses.Count));
    }

    /// <summary>
    /// The shorter time catches the bolt earlier in its lift, where a late end of the motion could
    /// put it back in hand.
    /// </summary>
    [Theory]
    [InlineData("highlighted", 0.5f)]
    [InlineData("highlighted", 0.1f)]
    [InlineData("removed", 0.5f)]
    [InlineData("knocked out", 0.5f)]
    public void A_lifted_bolt_is_no_longer_in_hand_once_it_is(string fate, float after)
    {
        game.TapHole(Loose);
        game.Wait(after);
        if (fate == "highlighted")
            game.Referee.AllBoltHighlight(true);
        else if (fate == "removed")
            bolts[Loose]!.TurnOff();
        else
            bolts[Loose]!.DestroyBolt();

        game.Wait(0.5f);
        Tap(Empty);
        Assert.Null(game.Board.Holes[Empty].Bolt);
        // Lifting another bolt shows that input still works and was not merely blocked.
        Tap(Other);
        Assert.Equal([Other], Lifted);
    }

    [Theory]
    [InlineData(false, GamePlayStates.GamePlay, true)]
    [InlineData(true, GamePlayStates.GamePlay, false)]
    [InlineData(false, GamePlayStates.Tutorial, false)]
    [InlineData(false, GamePlayStates.Feature, false)]
    public void A_press_goes_through_a_plain_button_but_not_a_modal_cover_and_only_in_play(bool modal, GamePlayStates state, bool lifts)
    {
        // The widget fills the screen and takes presses in every row. Only Shields decides whether
        // the press also reaches the board.
        Stage.Scene.Add(new Canvas(order: 900) { new Widget { TakesPresses = true, Shields = modal }.Fill() });
        game.Referee.GamePlayStates = state;
        Tap(Loose);
        Assert.Equal(lifts, Lifted.Any());
    }

    [Theory]
    [InlineData(1080, 2400)]
    [InlineData(1280, 720)]
    public void The_view_stays_eight_units_wide_when_the_window_changes(int width, int height)
    {
        game.Resize(width, height);
        Tap(Loose);
        Assert.Equal([Loose], Lifted);
        Assert.Equal(8, Camera.Main.ViewSize.X, tolerance: 0.001f);
    }

    /// <summary>
    /// A press of 0.08 s counts and one of 0.12 s does not, so the limit lies between them. A slide
    /// of one screen unit already spoils the tap.
    /// </summary>
    [Theory]
    [InlineData(0.08f, 0, 1)]
    [InlineData(0.12f, 0, 0)]
    [InlineData(0, 1, 0)]
    public void A_click_detector_wants_a_quick_still_tap(float held, float slide, int clicks)
    {
        var heard = 0;
        Stage.Scene.Add(new Node().With(new CircleCollider(ColliderKind.Area, 1), new ClickDetector(() => heard++)));
        game.Wait(1);
        game.PointerDown(Screen.Size / 2);
        game.Wait(held);
        game.PointerUp(Screen.Size / 2 + new Vector2(slide, 0));
        Assert.Equal(clicks, heard);
    }

    void Tap(params int[] holes)
    {
        foreach (var hole in holes)
        {
            game.TapHole(hole);
            // Long enough for a lift or a move to finish, so that the next tap is not ignored.
            game.Wait(0.7f);
        }
    }
}
