/*
 * Covers the parts that the game's screens are built on: the singleton, popups with their scale
 * animation, the object pool and the text helpers. Each test runs on an empty stage of its own,
 * which Dispose takes down. The popup tests freeze or interrupt the animation and look at its
 * scale at chosen moments; the pool tests follow copies from Spawn to their return. Manager and
 * Popup are the smallest classes that exercise the base types.
 */
using System.Globalization;
using Pyxlor;
using Tiravo;

namespace Skarnel.Tests;

public sealed class FrameworkTests : IDisposable
{
    readonly Play game = Play.EmptyStage();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_manager_wins_until_it_is_destroyed()
    {
        Manager first = Place(), second = Place();
        Assert.Same(first, Manager.Instance);
        // The second manager is removed as soon as it enters the scene, without any wait.
        Assert.True(second.IsDestroyed);

        first.Node.Destroy();
        Assert.Null(Manager.InstanceOrNull);
        // Arguments are evaluated from left to right, so the new manager is in place before
        // Instance is read.
        Assert.Same(Place(), Manager.Instance);

        static Manager Place() => Stage.Scene.Add(new Node { new Manager() }).Get<Manager>()!;
    }

    [Fact]
    public void A_screen_reopened_while_it_closes_stays_open_at_full_size_even_in_frozen_time()
    {
        Stage.Scene.Add(new Canvas { UIHandler.Closed(out Popup popup) });
        Time.Scale = 0;
        popup.TurnOn();
        game.Wait(0.5f);

        popup.TurnOff();
        // The closing is still under way here. If it were not cancelled by TurnOn, it would later
        // hide and shrink the open popup.
        game.Wait(0.2f);
        popup.TurnOn();
        game.Wait(2);
        Assert.Equal((true, 1, Vector2.One), (popup.Node.IsActive, popup.CanvasGroup.Alpha, popup.Node.Scale));
    }

    [Fact]
    public void A_popup_pops_and_shrinks_on_real_time_while_game_time_is_frozen()
    {
        Stage.Scene.Add(new Canvas { UIHandler.Closed(out Popup popup) });
        Time.Scale = 0;
        popup.TurnOn();
        // The popup starts at full size, so the pop is a stretch around 1 and not a growth from 0.
        Assert.Equal(Vector2.One, popup.Node.Scale);

        game.Wait(0.1f);
        Assert.Equal(1.08f, popup.Node.Scale.X, tolerance: 0.01f);
        Assert.Equal(0.95f, popup.Node.Scale.Y, tolerance: 0.01f);
        game.Wait(0.5f);
        // After 0.6 seconds in all the scale is still swinging; by 1.2 seconds it must have
        // settled at exactly 1.
        Assert.NotEqual(Vector2.One, popup.Node.Scale);
        game.Wait(0.6f);
        Assert.Equal(Vector2.One, popup.Node.Scale);

        popup.TurnOff();
        game.Wait(0.35f);
        Assert.Equal((false, Vector2.Zero), (popup.Node.IsActive, popup.Node.Scale));
    }

    [Fact]
    public void A_screen_closed_while_it_pops_ends_hidden_and_shrunk()
    {
        Stage.Scene.Add(new Canvas { UIHandler.Closed(out Popup popup) });
        popup.TurnOn();
        game.Wait(0.15f);

        // The pop is cut off at 0.15 seconds, long before it settles. What is left of it must not
        // bring the scale back to 1 afterwards.
        popup.TurnOff();
        game.Wait(2);
        Assert.Equal((false, Vector2.Zero), (popup.Node.IsActive, popup.Node.Scale));
    }

    [Fact]
    public void A_pool_hands_back_its_oldest_copy_and_queues_each_only_once()
    {
        var template = PoolSupporter.Template(() => new Node { new PoolSupporter() });
        PoolSupporter a = template.Spawn(), b = template.Spawn();
        b.ReturnToPool();
        b.ReturnToPool();
        // Nobody returns a, yet it is inactive after a second, so a copy goes back to the pool by
        // itself. It joins the queue behind b.
        game.Wait(1);
        Assert.False(a.Node.IsActive);

        // Had the second return queued b again, b would come out twice here. The queue is empty
        // afterwards, so the next copy has to be a new one.
        Assert.Equal([b, a], [template.Spawn(), template.Spawn()]);
        Assert.DoesNotContain(template.Spawn(), new[] { a, b });
    }

    [Fact]
    public void A_pool_never_hands_out_a_copy_that_is_gone_or_forgotten()
    {
        var template = PoolSupporter.Template(() => new Node { new PoolSupporter() });
        var dead = template.Spawn();
        dead.ToPool();
        // Destroys the whole tree that the pooled copy sits in, so the pool is left with a dead
        // entry that Spawn must pass over.
        dead.Node.Root.Destroy();

        var straggler = template.Spawn();
        Assert.True(straggler.Node.IsActive);

        // After the reset the pool no longer knows the copy, so its return must destroy it and not
        // queue it.
        PoolSupporter.ResetPool();
        straggler.ToPool();
        Assert.True(straggler.IsDestroyed);
    }

    /// <summary>
    /// The unit is chosen before rounding, so 999.5 becomes 1000 without a K and 999,999 becomes
    /// 1000K. An exact half like 1.25 goes to 1.2, and negative amounts are not shortened. The
    /// decimal separator follows the current culture.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(999.5, "1000")]
    [InlineData(1000, "1K")]
    [InlineData(1250, "1.2K")]
    [InlineData(1260, "1.3K")]
    [InlineData(999_999, "1000K")]
    [InlineData(2_500_000, "2.5M")]
    [InlineData(-5000, "-5000")]
    [InlineData(5e33, "5MQ")]
    public void Amounts_are_abbreviated(double amount, string text) =>
        Assert.Equal(text.Replace(".", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator), GameUtility.SimpleText(amount, 1));

    /// <summary>
    /// 90061 seconds are 25 hours, 1 minute and 1 second, and the hours go on past 23.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(86399, "23:59:59")]
    [InlineData(90061, "25:01:01")]
    public void Clock_text_does_not_wrap_at_a_day(int seconds, string text) => Assert.Equal(text, GameUtility.SecondToTime(seconds));

    sealed class Manager : Singleton<Manager>;

    sealed class Popup : UIHandler
    {
        readonly PopupScale popupScale = new();

        /// <summary>
        /// Calling the base first starts the closing; the shrinking then runs beside it.
        /// </summary>
        public override void TurnOff()
        {
            base.TurnOff();
            popupScale.ScaleIn();
        }

        protected override Node Layout() => new Widget { popupScale };

        /// <summary>
        /// ScaleOut plays the opening and ScaleIn the closing. The routine ends at once, because
        /// the animation runs on without it.
        /// </summary>
        protected override Routine OnTurnOn(object? value)
        {
            popupScale.ScaleOut();
            yield break;
        }
    }
}
