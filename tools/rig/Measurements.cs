/*
 * Drives the game through Rig and prints figures for its launch, its frames or its memory. Play
 * goes from home to the heaviest level and on to the first room, and each Idle measures whatever
 * scene the steps before it opened, so their order matters. Bench looks the figures up by name, so
 * a renamed one must change there too.
 */
using System.Diagnostics;

namespace Skarnel.Rig;

/// <summary>The scripts behind <c>workshop bench</c>. They start as a returning player whose first room is full.</summary>
static class Measurements
{
    /// <summary>
    /// Bench's rows speak of 300 idle frames, which is 5 s at 60 frames a second.
    /// </summary>
    const float IdleSeconds = 5;
    /// <summary>
    /// Bench's peak memory row states this number in its own text.
    /// </summary>
    const int LevelLoads = 200;

    public static void Launch(Rig rig)
    {
        rig.Game.WaitUntil(() => rig.Game.Scene == GameConfig.HOME_SCENE && rig.Game.CanPress("Play"));
        Rig.ReportTime("playable");
    }

    public static void Play(Rig rig)
    {
        var game = rig.Game;
        game.WaitForScene();
        Idle(rig, "home");

        // A hole weighs as much as 12 outline points: a plate with 8 points and 3 holes counts 8 +
        // 36 = 44.
        var heaviest = LevelManager.Instance.AllLevels.MaxBy(level => level.Data.Plates.Sum(plate => plate.Shape.Outline.Count + 12 * plate.Holes.Count))!;
        Rig.Report("level.plates", heaviest.Data.Plates.Count);
        game.Open(heaviest);
        Idle(rig, "level");

        // The solver's counters run on from before, so the level's share is a difference: 30 ms
        // more over 60 more steps is 0.5 ms a step.
        var before = Physics2D.SolverWork;
        var frames = rig.Record(() => game.Win());
        Rig.Report("level.step", (Physics2D.SolverWork.Time - before.Time).TotalMilliseconds / (Physics2D.SolverWork.Steps - before.Steps));
        Rig.ReportSpread("level.update", frames.Select(frame => frame.Update));
        Rig.ReportSpread("level.frame", frames.Select(frame => frame.Whole));

        // The first play runs the solver's code for the first time, and a later one on code that the runtime has tuned.
        game.Open(heaviest);
        frames = rig.Record(() => game.Win());
        Rig.ReportSpread("level.again.update", frames.Select(frame => frame.Update));

        game.EnterRoom();
        Rig.Report("room.items", game.Room.Items.Count());
        Idle(rig, "room");

        // A fixed seed, so that runs draw the same random numbers and can be compared.
        var random = new Random(1);
        frames = rig.Record(() =>
        {
            for (var edit = 0; edit < 60; edit++)
                game.EditAtRandom(random);
        });
        Rig.ReportSpread("room.frame", frames.Select(frame => frame.Whole));
        ReportPeakMemory();
    }

    /// <summary>No collection is forced: the figures are what a player's task manager would show.</summary>
    public static void Memory(Rig rig)
    {
        var game = rig.Game;
        game.WaitForScene();
        var levels = LevelManager.Instance.NormalLevels.ToArray();
        // A level is already open and settled at the first reading, so level is compared with
        // level.
        game.Open(levels[^1]);
        game.Wait(IdleSeconds);
        Rig.ReportMemory("before");

        for (var load = 0; load < LevelLoads; load++)
        {
            // Wraps round when the levels run out: with 60 of them, load 60 opens the first again.
            game.Open(levels[load % levels.Length]);
            game.Wait(0.1f);
        }

        game.Wait(IdleSeconds);
        Rig.ReportMemory("after");
        ReportPeakMemory();
    }

    static void ReportPeakMemory() => Rig.Report("peak", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);

    static void Idle(Rig rig, string scene)
    {
        // Lets the scene settle unrecorded, so that the work of opening it isn't taken for idling.
        rig.Game.Wait(IdleSeconds);
        var frames = rig.Record(() => rig.Game.Wait(IdleSeconds));
        Rig.Report($"{scene}.bytes", frames.Sum(frame => frame.Bytes - frame.SolverBytes));
        Rig.Report($"{scene}.allocating", frames.Count(frame => frame.Bytes > frame.SolverBytes));
        Rig.Report($"{scene}.solver", frames.Sum(frame => frame.SolverBytes));
    }
}
