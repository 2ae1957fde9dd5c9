/*
 * Checks how plates hang, swing, fall, collide and come to rest on small boards played in real
 * physics steps. A board lists its hole positions, then the indices of the empty holes, then the
 * plates with the holes that their bolts go through. Tests move bolts and let game time run until
 * a condition holds. Where TryWaitUntil is asserted false, the condition must stay unmet for the
 * whole time given, and that time has then passed.
 */
using static Skarnel.Headless.Boards;

namespace Skarnel.Tests;

public sealed class PlateTests
{
    [Fact]
    public void On_two_bolts_a_plate_stays_put_through_a_minute_of_nudges_and_never_covers_its_holes()
    {
        using var game = Play.Level(Of([new(-3, 1), new(-2.2f, 0.8f), new(0, 3)], [2], Plate("bar -3,1 3,-0.5", 0, 1)));
        var plate = game.Board.Plates[0].Node;
        var (position, rotation) = (plate.Position, plate.Rotation);

        while (Time.Now < 60)
        {
            // Moving the bolt from its hole to the same hole disturbs the plate without changing
            // the board. The wait below also advances the clock that ends the loop.
            game.MoveBolt(0, 0);
            Assert.False(game.TryWaitUntil(() => game.Board.Holes.Any(hole => hole.IsObscured()), 0.4f));
        }

        Assert.InRange(Vector2.Distance(position, plate.Position), 0, 0.05f);
        Assert.Equal(rotation, plate.Rotation, tolerance: 1);
        Assert.DoesNotContain(game.Sounds, sound => sound.Name.StartsWith("MetalPieceHit"));
    }

    /// <summary>
    /// Each row gives a shape, the hole that keeps its bolt and the hole that loses it. In the
    /// polygon, the centre of mass is at 0,0, one unit right of the pivot and half a unit above it,
    /// so hanging straight down takes a turn of about 117 degrees. The upright bar on its lower
    /// bolt needs about 180, hence the wide range below.
    /// </summary>
    [Theory]
    [InlineData("bar -3.3,0 3.3,0", -3.3f, 0, 3.3f, 0)]
    [InlineData("bar 0,0 1,0", 0, 0, 1, 0)]
    [InlineData("bar 0,-2 0,1", 0, -2, 0, 1)]
    [InlineData("bar -2.5,0 2.5,0", -0.4f, 0, 2.5f, 0)]
    [InlineData("ring 0,0 1.5", -1.5f, 0, 1.5f, 0)]
    [InlineData("poly -2,-1 2,-1 0,2 r0", -1, -0.5f, 1, -0.5f)]
    public void On_one_bolt_a_plate_swings_to_rest_under_it_and_on_none_it_falls(string shape, float x, float y, float otherX, float otherY)
    {
        Vector2 pivot = new(x, y);
        using var game = Play.Level(Of([pivot, new(otherX, otherY), new(2.4f, 3.8f), new(3.2f, 3.8f)], [2, 3], Plate(shape, 0, 1)));
        var plate = game.Board.Plates[0];
        var markers = plate.Node.GetAllInChildren<NutCenter>();
        var start = plate.Node.Rotation;
        // The plate must be asleep first, so that the test also shows that losing a bolt wakes it.
        game.WaitUntil(() => plate.Body.IsAsleep);

        game.MoveBolt(1, 2);
        // The first marker is the hole on the remaining bolt. If it strays, the plate has slipped
        // off its pivot.
        Assert.False(game.TryWaitUntil(() => Vector2.Distance(markers[0].Node.WorldPosition, pivot) > 0.03f, 6));
        var rest = markers[1].Node.WorldPosition;
        // Six seconds of swinging have passed, so the loose end must now hold still for three
        // more.
        Assert.False(game.TryWaitUntil(() => Vector2.Distance(markers[1].Node.WorldPosition, rest) > 0.04f, 3));
        Assert.InRange(MathF.Abs(plate.Node.Rotation - start), 45, 200);
        Assert.False(plate.IsFree());

        game.MoveBolt(0, 3);
        // This was the only plate, so clearing it wins the level.
        game.WaitUntil(() => game.Referee.PlayerStates == PlayerStates.Win, seconds: 2.5f);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_falling_plate_clangs_on_a_plate_of_its_own_layer_and_passes_any_other(int layer, bool clangs)
    {
        using var game = Play.Level(Of([new(0, 1), new(-3, -1), new(3, -1), new(2, 3)], [3],
            Plate("bar -1,1 1,1", 0), Plate("bar -3,-1 3,-1", 1, 2) with { Layer = layer }));
        game.MoveBolt(0, 3);
        game.Wait(2.5f);

        Assert.Equal(clangs, game.Sounds.Exists(sound => sound.Name.StartsWith("MetalPieceHit")));
        Assert.Equal(clangs, game.Board.Plates[0].IsRunning);
        // The lower plate keeps both its bolts, so the level stays undecided whether or not the
        // falling plate is cleared.
        Assert.Equal(PlayerStates.None, game.Referee.PlayerStates);
    }

    [Fact]
    public void A_free_plate_lying_level_on_two_bolts_is_nudged_off_them()
    {
        // The bolts stand 0.35 to either side of the bar's middle, so it lands balanced and would
        // lie there for good without a push.
        using var game = Play.Level(Of([new(0, 1), new(-0.35f, 0), new(0.35f, 0), new(2, 3), new(3, 3)], [3, 4], Plate("bar -1,1 1,1", 0)));
        game.MoveBolt(0, 3);
        game.WaitUntil(() => game.Referee.PlayerStates == PlayerStates.Win, seconds: 20);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_free_plate_that_lands_across_bolts_or_a_bolt_and_a_plate_clangs_then_slips_off_and_is_cleared(bool onAPlate)
    {
        // In both cases the falling bar meets a bolt at x = -1 on the left. On the right it meets
        // either the box, whose top is at 0.1, or a bare bolt at 1,0. The disc lies far off on
        // another layer and only keeps a second plate on the board.
        var below = onAPlate ? Plate("box 0.6,-0.8 2.4,0.1", 3, 6) : Plate("disc 3,-3 0.4", 6) with { Layer = 4 };
        Vector2[] holes = [new(-1.5f, 2), new(1.5f, 2), new(-1, 0), onAPlate ? new(1, -0.35f) : new(1, 0), new(-2.5f, 3.6f), new(2.5f, 3.6f),
            onAPlate ? new(2.1f, -0.35f) : new(3, -3)];
        using var game = Play.Level(Of(holes, [4, 5], Plate("bar -1.5,2 1.5,2", 0, 1), below));
        var plate = game.Board.Plates[0];
        game.MoveBolt(0, 4);
        game.MoveBolt(1, 5);

        Assert.True(game.TryWaitUntil(() => game.Sounds.Exists(sound => sound.Name.StartsWith("MetalPieceHit")), 1.5f));
        // The clang must come from landing, before the plate is cleared.
        Assert.True(plate.IsRunning);
        game.WaitUntil(() => !plate.IsRunning, seconds: 6);
        Assert.True(game.Board.Plates[1].IsRunning);
    }

    [Fact]
    public void A_tap_on_a_hole_that_a_freed_plate_is_falling_across_puts_the_lifted_bolt_in_once_it_has_passed()
    {
        using var game = Play.Level(Of([new(0, 4), new(0, -3.5f), new(3, 3.6f), new(-3, 3)], [1, 2],
            Plate("disc 0,4 0.8", 0), Plate("disc -3,3 0.5", 3)));
        var (target, bolt) = (game.Board.Holes[1], game.Board.Holes[3].Bolt!);
        // Order matters here: the disc is let go first, and the second bolt is lifted while the
        // disc is still on its way. The disc's lower edge starts at 3.2 and has 6.7 units to fall
        // to the target hole at -3.5.
        game.MoveBolt(0, 2);
        game.TapHole(3);
        game.WaitUntil(() => bolt.CanSwap);
        Assert.False(target.IsObscured());

        game.WaitUntil(target.IsObscured, seconds: 3);
        game.TapHole(1);
        // A covered hole does not take the bolt at once, but the tap is remembered: the bolt goes
        // in below without a second tap.
        Assert.Null(target.Bolt);
        game.WaitUntil(() => target.Bolt == bolt, seconds: 0.6f);
    }

    [Fact]
    public void A_covered_bolt_lets_its_cover_pass_until_it_has_been_moved()
    {
        // Hole 2 holds a bolt under the middle of the bar, declared in Covers. The bar is not
        // fixed to it.
        using var game = Play.Level(Of([new(-2, 0), new(2, 0), new(0, 0), new(-1, 3), new(1, 3), new(-1.2f, -2)], [3, 4, 5],
            Plate("bar -2,0 2,0", 0, 1) with { Covers = [2] }));
        var plate = game.Board.Plates[0];

        game.MoveBolt(1, 3);
        game.WaitUntil(() => plate.Body.IsAsleep);
        // The bar's middle started at x = 0. Reaching -2, straight below the remaining bolt,
        // proves that the covered bolt did not stop the swing.
        Assert.Equal(-2, plate.Node.Position.X, tolerance: 0.05f);

        // The same bolt now stands at -1.2,-2, just right of the hanging bar, and must block it
        // like any other.
        game.MoveBolt(2, 5);
        // Forgets earlier clangs, so that only the push below can satisfy the last check.
        game.Sounds.Clear();
        plate.Body.Velocity = new Vector2(12, 0);
        Assert.False(game.TryWaitUntil(() => plate.Node.Position.X > -1.5f, 2));
        Assert.Contains(game.Sounds, sound => sound.Name.StartsWith("MetalPieceHit"));
    }

    [Theory]
    [InlineData("bar 0,-1 0,1.5", false)]
    [InlineData("bar 0,-1 0,1.5", true)]
    [InlineData("bar 0,-1.5 0,2.5", true)]
    [InlineData("box -0.3,-1.3 0.3,0.8", true)]
    public void A_bar_on_one_bolt_at_its_lower_end_swings_down_and_never_sleeps_balanced(string shape, bool startsBalanced)
    {
        var bar = PlateShape.Parse(shape);
        // The holes sit 0.3 inside the shape's lower and upper bounds. For the box, which runs
        // from -1.3 to 0.8, that gives -1 and 0.5.
        Vector2 lower = new(0, bar.Min.Y + 0.3f), upper = new(0, bar.Max.Y - 0.3f);
        // A balanced start leaves the upper hole empty from the first frame. Otherwise the test
        // takes that bolt out itself.
        using var game = Play.Level(Of([lower, upper, new(3, 3.8f), new(-3, 3.8f)], startsBalanced ? [1, 3] : [3],
            Plate(shape, 0, 1), Plate("disc 3,3.8 0.4", 2) with { Layer = 4 }));
        var plate = game.Board.Plates[0];
        var loose = plate.Node.GetAllInChildren<NutCenter>()[1].Node;

        // Upright on its lower bolt, the bar is in unstable balance, where a physics body could
        // fall asleep. Sleep is only allowed once the loose hole is below the pivot.
        if (startsBalanced)
            Assert.False(game.TryWaitUntil(() => plate.Body.IsAsleep && loose.WorldPosition.Y > lower.Y, 2));
        else
            game.MoveBolt(1, 3);
        game.WaitUntil(() => loose.WorldPosition.Y < lower.Y - 0.5f, seconds: 6);
        Assert.False(plate.IsFree());
    }

    [Fact]
    public void A_resting_plate_owns_the_bolts_in_its_holes_where_its_body_lies_not_where_it_is_shown()
    {
        using var game = Play.Level(117);
        var checks = 0;
        foreach (var move in game.Board.Level.Solution.Take(12))
        {
            game.MoveBolt(move.From, move.To);
            for (var frame = 0; frame < 90; frame++)
            {
                game.Frame();
                foreach (var plate in game.Board.Plates.Where(plate => plate.Node.IsActive && plate.Body.IsAsleep))
                {
                    // FindBolt looks from the marker and IsMyBolt from the plate, and the two must
                    // agree for a plate at rest.
                    foreach (var bolt in plate.Node.GetAllInChildren<NutCenter>().Select(marker => marker.FindBolt()).OfType<Bolt>())
                    {
                        Assert.True(plate.IsMyBolt(bolt), $"{plate.Node} disowns the bolt in one of its holes at {Time.Now:0.00} s.");
                        checks++;
                    }
                }
            }
        }

        // Guards against passing without having looked at anything, as would happen if no plate
        // slept during the frames.
        Assert.InRange(checks, 1000, int.MaxValue);
    }

    [Fact]
    public void A_board_at_rest_allocates_nothing()
    {
        // Spin is removed because a turning rotor would keep the board from coming to rest.
        using var game = Play.Level(Sampler with { Plates = [.. Sampler.Plates.Select(plate => plate with { Spin = 0 })] });
        // Only the referee's node stays on, so that allocations by other active nodes do not
        // count.
        foreach (var other in Stage.Scene.Concat(Stage.Persistent).Where(node => node != game.Referee.Node).ToList())
            other.SetActive(false);
        game.Wait(3);

        // The counter covers this thread alone. The loop calls App.Frame directly to keep the
        // waiting helpers out of the measurement.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 120; frame++)
            App.Frame(Play.FrameTime);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
