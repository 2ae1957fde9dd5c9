/*
 * Checks the life of nodes and scenes: the order of callbacks, destruction, faults, scene changes,
 * quitting, covers and reparenting. Probes write each callback they receive to a diary, with their
 * name in front if they have one. Most tests set up a tree, clear the diary to drop the wake-up
 * lines, act, and compare what follows with an exact list.
 */
namespace Skarnel.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    readonly Play game = Play.EmptyStage();
    readonly List<string> diary = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Everything_wakes_before_anything_starts_and_a_hidden_node_waits_its_turn()
    {
        Stage.Scene.Add(new Node { new Probe("a", diary), new Node { new Probe("b", diary) }, new Node { new Probe("c", diary) }.Hidden().As(out var hidden) });
        game.Frame();
        // Wake and enable come in pairs, node by node in tree order, and starts follow only when
        // the whole visible tree is awake. The hidden probe gets nothing at all.
        Assert.Equal(["a wake", "a enable", "b wake", "b enable", "a start", "b start", "a update", "b update"], diary);

        diary.Clear();
        hidden.SetActive(true);
        hidden.SetActive(false);
        hidden.SetActive(true);
        game.Frame();
        // Each switch takes effect at once, but wake comes only the first time and start waits for
        // the frame, ahead of all updates.
        Assert.Equal(["c wake", "c enable", "c disable", "c enable", "c start", "a update", "b update", "c update"], diary);
    }

    [Fact]
    public void A_destroyed_node_stops_at_once_and_is_buried_once()
    {
        var parent = Stage.Scene.Add(new Node { new Node { new Probe(diary: diary) }.As(out var child) });
        game.Frame();
        diary.Clear();

        // The child is destroyed both directly and through its parent, yet it may hear of it only
        // once and gets no further update.
        child.Destroy();
        parent.Destroy();
        game.Frame();

        Assert.Equal(["disable", "destroy"], diary);
        Assert.Empty(Stage.Scene.Children);
    }

    [Fact]
    public void One_failing_callback_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        Stage.Scene.Add(new Node { new Probe { Updating = () => throw new InvalidOperationException("snap") }.As(out var broken), new Probe(diary: diary) });

        var fault = game.FaultsOf(() => game.Frame());

        Assert.Contains("snap", fault);
        Assert.Contains("OnUpdate", fault);
        Assert.Contains("update", diary);
        // Keeps the probe from throwing again in any later frame.
        broken.Enabled = false;
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_what_is_kept()
    {
        Scenes.Begin(
            new SceneDefinition("first", () => [new Node { new Probe("old", diary) }, new Node("kept")]),
            new SceneDefinition("second", () => [new Node { new Probe("new", diary) }]));
        var kept = Stage.Scene.Children[1];
        kept.KeepAcrossScenes();

        // The second load takes the place of this one, which must then count as done although its
        // scene never came up.
        var replaced = Scenes.Load("first", holdActivation: true);
        var load = Scenes.Load("second", holdActivation: true);
        game.Wait(1);
        Assert.Equal(("first", SceneLoad.Ready), (game.Scene, load.Progress));

        diary.Clear();
        // Nothing changes until the next frame, in which the old scene is taken down first and the
        // new one wakes, starts and updates. The kept node lives through it.
        load.AllowActivation = true;
        game.Frame();

        Assert.Equal(["old disable", "old destroy", "new wake", "new enable", "new start", "new update"], diary);
        Assert.True(load.IsDone && replaced.IsDone && kept.IsActive);
    }

    [Fact]
    public void Quitting_takes_the_scene_down_before_the_lasting_objects_hear_of_it()
    {
        // The lasting node is added first, so the expected order can't come from the order of
        // adding.
        Stage.Persistent.Add(new Node { new Probe("session", diary) });
        Stage.Scene.Add(new Node { new Probe("scene", diary) });
        diary.Clear();

        game.Quit();

        Assert.Equal(["scene quit", "scene disable", "scene destroy", "session quit", "session disable", "session destroy"], diary);
    }

    [Fact]
    public void Under_a_cover_only_the_overlay_gets_time_and_presses()
    {
        var (below, above) = (Probe.OnStage(), new Probe());
        Stage.Scene.Add(new Canvas(9) { new Button("below", () => diary.Add("pressed")).Fill() });
        // Real-time waits and unscaled tweens ignore the time scale, so they show that a cover
        // holds back the covered scene itself and not just game time.
        below.After(Wait.RealSeconds(1), () => diary.Add("below waited"));
        below.Node.TweenX(1, 1).Unscaled();
        var cover = Stage.Overlay.Add(new Node { new Cover(), above });
        above.After(Wait.RealSeconds(1), () => diary.Add("above waited"));

        game.Tap(Screen.Size / 2);
        game.Wait(5);
        Assert.Equal(["above waited"], diary);
        Assert.Equal(0, below.Node.Position.X);
        Assert.DoesNotContain("update", below.Diary);

        cover.Destroy();
        // The covered wait still has its whole second to run, as none of the 5 seconds counted for
        // it.
        game.Wait(1);
        Assert.Equal(["above waited", "below waited"], diary);
    }

    [Fact]
    public void A_node_can_change_parents_without_moving()
    {
        var parent = Stage.Scene.Add(new Node().At(3, 1).Turned(90).Scaled(2));
        var child = parent.Add(new Node().At(1, 0));
        // The child's offset (1, 0) doubles to (2, 0), turns by 90 degrees to (0, 2) and lands on
        // (3, 1) + (0, 2) = (3, 3).
        Assert.Equal(0, Vector2.Distance(new Vector2(3, 3), child.WorldPosition), 1e-5);

        child.SetParent(Stage.Scene.Add(new Node().At(-4, 0).Turned(30)));

        Assert.Equal(0, Vector2.Distance(new Vector2(3, 3), child.WorldPosition), 1e-5);
        // Under a parent turned by 30 and not scaled, this takes a local rotation of 60 and a
        // local scale of 2.
        Assert.Equal((90, new Vector2(2)), (child.WorldRotation, child.WorldScale));
    }
}
