using System.Globalization;

namespace Skarnel.Workshop;

/// <summary>The test that every level has to pass in the real game.</summary>
static class Trial
{
    const float FirstLook = 2;

    // A plate sinks a little onto its bolts, which are narrower than its holes.
    const float LargestSag = 0.06f;

    static readonly float[] PausesToProve = [0.6f, 0.9f, 2.5f, 4.5f];
    static readonly int[] SeedsToProve = [4177, 555, 31337, 2024];

    /// <summary>
    /// Each pace with each seed, and the usual pace unseeded: every level has to be won at all of them, as the plates land a
    /// little differently each time.
    /// </summary>
    public static readonly (float Pause, int? Seed)[] Paces =
        [(SolutionPlayer.UsualPause, null), .. PausesToProve.SelectMany(static pause => SeedsToProve.Select(seed => (pause, (int?)seed)))];

    public static string Label(float pause, int? seed) =>
        string.Create(CultureInfo.InvariantCulture, $"pause {pause} {(seed is null ? "unseeded" : $"seed {seed}")}");

    /// <summary>Checks that the untouched board stands still and isn't stuck, plays its solution, and returns the seconds that took.</summary>
    /// <exception cref="PlayException">It says what went wrong.</exception>
    public static double Run(Play game, float pause, int? seed)
    {
        var before = game.Board.Plates.Select(plate => plate.Node.WorldMatrix).ToArray();
        game.Wait(FirstLook);
        if (game.Referee.IsAllNutNotFree())
            throw new PlayException("the board starts with no free hole");

        foreach (var (i, (plate, data)) in game.Board.Plates.Zip(game.Board.Level.Plates).Index())
        {
            if (data.Spin == 0 && Drift(data.Shape, before[i], plate.Node.WorldMatrix) > LargestSag)
                throw new PlayException($"plate {i} moves before the first press");
        }

        var began = Time.RealNow;
        new SolutionPlayer(game, seed) { Pause = pause }.Solve();
        return Time.RealNow - began;
    }

    /// <summary>How far the plate's edge has strayed from where the level draws it. A disc that turns on its axis hasn't.</summary>
    static float Drift(PlateShape shape, Matrix3x2 before, Matrix3x2 after)
    {
        Matrix3x2.Invert(before, out var toPlate);
        return shape.Outline.Max(point => MathF.Abs(shape.DistanceTo(Vector2.Transform(point, toPlate * after))));
    }
}
