/*
 * Checks when routines resume, which clock their waits follow and what ends them. Routines run on
 * a Probe on the stage and write to a diary, which the tests compare after stepping frames.
 */
namespace Skarnel.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly Play game = Play.EmptyStage();
    readonly Probe owner = Probe.OnStage();
    readonly List<string> diary = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_wait_resumes_in_its_own_frame()
    {
        owner.StartRoutine(Steps());
        game.Wait(2);
        // The first part runs before any frame. Half a second is 30 frames, from 2 to 32. The
        // outer routine resumes in the very frame in which the inner one ends, and a condition
        // that already holds costs no frame.
        Assert.Equal(["begun 0", "end of frame 1", "frame 2", "seconds 32", "nested 33", "already true 33", "until 40"], diary);

        Routine Steps()
        {
            Note("begun");
            yield return Wait.EndOfFrame;
            Note("end of frame");
            yield return Wait.Frame;
            Note("frame");
            yield return Wait.Seconds(0.5f);
            Note("seconds");
            yield return Wait.For(Inner());
            Note("nested");
            yield return Wait.Until(() => true);
            Note("already true");
            yield return Wait.Until(() => Time.Frame == 40);
            Note("until");
        }

        Routine Inner()
        {
            yield return Wait.Frame;
        }

        void Note(string what) => diary.Add($"{what} {Time.Frame}");
    }

    [Fact]
    public void Frozen_game_time_holds_game_waits_but_not_real_ones()
    {
        Time.Scale = 0;
        owner.After(Wait.Seconds(1), () => diary.Add("game"));
        owner.After(Wait.RealSeconds(1), () => diary.Add("real"));
        game.Wait(3);
        Assert.Equal(["real"], diary);

        // The game wait made no headway while frozen, so it needs this further second.
        Time.Scale = 1;
        game.Wait(1);
        Assert.Equal(["real", "game"], diary);
    }

    [Fact]
    public void A_long_frame_is_clamped()
    {
        owner.After(Wait.RealSeconds(1), () => diary.Add("over"));
        // One frame of 30 seconds must count for less than the 1 second waited for, even on the
        // real clock.
        game.Frame(30);
        Assert.Empty(diary);
    }

    [Fact]
    public void Deactivation_ends_a_routine_even_if_the_node_comes_straight_back()
    {
        var routine = owner.After(Wait.Frame, () => diary.Add("ran"));
        owner.Node.SetActive(false);
        // Coming back must not revive the routine: it ended with the deactivation.
        owner.Node.SetActive(true);
        game.Wait(1);

        Assert.False(routine.IsRunning);
        Assert.Empty(diary);
    }
}
