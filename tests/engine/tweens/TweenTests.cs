/*
 * Checks the easing curves and the way tweens and sequences run on nodes of an empty stage. Each
 * test starts tweens, lets the game clock run with Wait, and then looks at the node's properties
 * or at a diary that the callbacks write to, whose order shows which steps ran and when.
 */
namespace Skarnel.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Must stay above node: initialisers run from top to bottom, and node is added to the scene of
    /// this stage.
    /// </summary>
    readonly Play game = Play.EmptyStage();
    readonly Node node = Stage.Scene.Add(new Node());
    readonly List<string> diary = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The Back rows leave the range from 0 to 1, and the two OutBounce rows fall on different arcs
    /// of the curve.
    /// </summary>
    [Theory]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.InOutQuart, 0.75f, 0.9688f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.9688f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.8660f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutBounce, 0.8f, 0.94f)]
    public void Eases_follow_the_usual_curves(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), 1e-3);

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_eases_out_by_default()
    {
        node.TweenX(20, 1).Delayed(1).Then(() => diary.Add("done"));
        game.Wait(0.5f);
        node.Position = new Vector2(10, 0);
        game.Wait(1);
        // At 1.5 s the tween is halfway from 10 to 20. The default ease-out gives 1 - 0.5² = 0.75,
        // hence 17.5; a start read before the delay would have been 0.
        Assert.Equal(17.5f, node.Position.X, 1e-3);

        game.Wait(2);
        Assert.Equal(20, node.Position.X);
        Assert.Equal(["done"], diary);
    }

    [Fact]
    public void Back_and_forth_ends_where_it_began()
    {
        node.TweenScale(2, 0.5f).Looped(2, backAndForth: true);
        game.Wait(0.5f);
        Assert.Equal(2, node.Scale.X, 1e-3);
        game.Wait(0.5f);
        Assert.Equal(1, node.Scale.X);
    }

    [Fact]
    public void An_endless_sequence_calls_its_steps_back_in_every_round()
    {
        new Sequence(node)
            .Append(node.TweenX(1, 0.5f).OnStart(() => diary.Add("x")))
            .Join(node.TweenScale(2, 0.25f).Then(() => diary.Add("scaled")))
            .Append(node.TweenY(1, 0.25f).Delayed(0.25f).Then(() => diary.Add("y")))
            .Pause(1)
            .Forever();

        // A round takes 0.5 s for x, 0.5 s for the delayed y and 1 s of pause. After 4.1 s two
        // rounds are complete and the third has only begun.
        game.Wait(4.1f);

        Assert.Equal(["x", "scaled", "y", "x", "scaled", "y", "x"], diary);
    }

    [Fact]
    public void A_tween_outlives_deactivation_but_not_destruction_or_a_kill()
    {
        var (doomed, stopped) = (node.Add(new Node()), node.Add(new Node()));
        foreach (var (target, name) in new[] { (node, "hidden"), (doomed, "destroyed"), (stopped, "killed") })
            target.TweenX(1, 1).Then(() => diary.Add(name));

        // The other two nodes are children of this one and become inactive too, so only
        // destruction and the kill can explain their silence.
        node.SetActive(false);
        doomed.Destroy();
        stopped.KillTweens();
        game.Wait(2);

        Assert.Equal(["hidden"], diary);
    }

    [Fact]
    public void Only_unscaled_tweens_move_while_time_is_frozen()
    {
        Time.Scale = 0;
        node.TweenX(1, 0.5f);
        node.TweenY(1, 0.5f).Unscaled();
        game.Wait(1);
        Assert.Equal(new Vector2(0, 1), node.Position);
    }
}
