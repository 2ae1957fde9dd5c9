using SkiaSharp;
using static Skarnel.Headless.Boards;

namespace Skarnel.Tests;

public sealed class HoleLookTests
{
    const float PixelsPerUnit = 100;

    /// <summary>Between the well and the outside of the steel collar, which fills a plate's cut.</summary>
    const float CollarRadius = 0.185f;

    /// <summary>
    /// Holes 0 and 2 are free, in the open and in the empty middle cut of a bar at rest. The bars on the bolts in holes 4 and 7
    /// swing down: the first brings its empty cut to rest 0.08 beside hole 6, which is covered, and the second over wood. Hole
    /// 12 lies under the empty middle cut of a bar, but a lower plate covers it; a bar covers hole 14 with its solid metal.
    /// </summary>
    static LevelData Cases => Of(
        [
            new(-3, 3.5f), new(-1.5f, 2.5f), new(0, 2.5f), new(1.5f, 2.5f), new(-2.5f, 0.5f), new(-1, 0.5f), new(-2.42f, -1),
            new(1, 0.5f), new(2.5f, 0.5f), new(1, -3.5f), new(3, -3.5f), new(1, -2.5f), new(2, -2.5f), new(3, -2.5f),
            new(-2, -3), new(-2.8f, -3), new(-1.2f, -3),
        ],
        [0, 2, 5, 6, 8, 12, 14],
        Plate("bar -1.5,2.5 1.5,2.5", 1, 2, 3),
        Plate("bar -2.5,0.5 -1,0.5", 4, 5) with { Layer = 2 },
        Plate("bar 1,0.5 2.5,0.5", 7, 8) with { Layer = 2 },
        Plate("box 0.5,-4 3.5,-2", 9, 10, 11, 13) with { Layer = 0 },
        Plate("bar 1,-2.5 3,-2.5", 11, 12, 13) with { Layer = 3 },
        Plate("bar -2.8,-3 -1.2,-3", 15, 16) with { Layer = 4 });

    [Fact]
    public void Only_a_free_hole_shows_a_dark_well_in_a_whole_steel_collar()
    {
        using var game = Play.Level(Cases);
        var swung = game.Board.Plates.Skip(1).Take(2).ToList();
        game.WaitUntil(() => swung.TrueForAll(plate => plate.Body.IsAsleep));
        Assert.Equal([0, 2, 5, 8], game.FreeHoles());

        var wood = swung[1].Node.GetAllInChildren<NutCenter>()[1].Node.WorldPosition;
        var empties = game.Board.Level.Empty.Select(hole => (At: game.Board.Holes[hole].Node.WorldPosition, Free: game.Board.Holes[hole].IsFree()));
        foreach (var (at, free) in empties.Append((wood, false)))
        {
            var (well, collar) = Look(at);
            Assert.True(free == well < 50, $"At {at}, {(free ? "a free hole shows no dark well" : "a dark well shows where no hole is free")}.");
            if (free)
                Assert.All(collar, steel => Assert.True(steel, $"At {at}, the collar of a free hole is broken."));
        }
    }

    [Theory]
    [InlineData(137)]
    [InlineData(102)]
    public void A_hole_is_shut_while_metal_covers_it_a_frame_at_most_after_the_plate_moves(int level)
    {
        using var game = Play.Level(level);
        var lag = new Lag(game);
        foreach (var move in game.Board.Level.Solution)
        {
            Assert.False(game.TryWaitUntil(lag.Persists, 0.6f), lag.Mismatch);
            if (game.Referee.IsDecided)
                break;
            game.MoveBolt(move.From, move.To);
        }

        Assert.InRange(lag.Flips, 4, int.MaxValue);
    }

    [Fact]
    public void Holes_shut_and_open_under_the_plates_that_a_bomb_sends_falling()
    {
        using var game = Play.Level(Sampler);
        var lag = new Lag(game);
        game.MoveBolt(0, Sampler.Empty[0]);
        Assert.False(game.TryWaitUntil(lag.Persists, 4), lag.Mismatch);
        Assert.InRange(lag.Flips, 2, int.MaxValue);
    }

    [Fact]
    public void A_rotor_shuts_and_opens_the_hole_that_it_sweeps()
    {
        using var game = Play.Level(Of([new(0, 0), new(0, 0.8f), new(3, 3.5f)], [1, 2], Plate("bar -1.2,0 1.2,0", 0) with { Spin = 90 }));
        var lag = new Lag(game);
        Assert.False(game.TryWaitUntil(lag.Persists, 4), lag.Mismatch);
        Assert.InRange(lag.Flips, 4, int.MaxValue);
    }

    /// <summary>
    /// Whether a hole's lid has been up or down against the cover test for two frames in a row. The plates' pictures lag
    /// their bodies by up to a step, and so may the lid.
    /// </summary>
    sealed class Lag(Play game)
    {
        string? last;
        bool[] shut = [];

        public string? Mismatch { get; private set; }

        /// <summary>How often a lid went up or down, so that a test can tell that it saw any.</summary>
        public int Flips { get; private set; }

        public bool Persists()
        {
            var lids = game.Board.Holes.Select(hole => Lid(hole).ActiveSelf).ToArray();
            Flips += shut.Length == 0 ? 0 : lids.Zip(shut).Count(pair => pair.First != pair.Second);
            shut = lids;
            var now = game.Board.Holes.Select((hole, index) => (hole, index))
                .Where(it => it.hole.Node.IsActive && Lid(it.hole).ActiveSelf != it.hole.IsObscured())
                .Select(it => $"Hole {it.index} is {(it.hole.IsObscured() ? "covered but open" : "open but shut")}")
                .FirstOrDefault();
            (var persists, last) = (now is not null && now == last, now);
            Mismatch = persists ? $"{now} at {Time.Now:0.00} s." : null;
            return persists;
        }

        static Sprite Lid(NutBase hole) => hole.Node.GetAllInChildren<Sprite>(includeInactive: true).Single(sprite => sprite.Name == "hole_shut");
    }

    /// <summary>The brightness at the middle, and whether each of eight points round it is bright steel.</summary>
    static (float Middle, bool[] Collar) Look(Vector2 at)
    {
        const int Size = 60;
        using var image = Renderer.Capture(new Camera { Position = at, OrthographicSize = Size / 2 / PixelsPerUnit }, Size, Size);
        using var pixels = image.PeekPixels();
        var collar = Enumerable.Range(0, 8).Select(i => i * MathF.Tau / 8).Select(angle =>
        {
            var colour = pixels.GetPixelColor(Size / 2 + (int)(MathF.Cos(angle) * CollarRadius * PixelsPerUnit), Size / 2 + (int)(MathF.Sin(angle) * CollarRadius * PixelsPerUnit));
            // Steel is grey or bluish, wood and the plates' shadows on it are warm.
            return colour.Blue + 16 >= colour.Red && Brightness(colour) > 90;
        });
        return (Brightness(pixels.GetPixelColor(Size / 2, Size / 2)), [.. collar]);
    }

    static float Brightness(SKColor colour) => 0.3f * colour.Red + 0.59f * colour.Green + 0.11f * colour.Blue;
}
