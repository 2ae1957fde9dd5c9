/*
 * Follows one native ad panel on a canvas while the tests fill or fail its requests one after
 * another. Fill and Fail answer the newest request, Reopen hides and shows the canvas, and the
 * number of requests tells whether the panel has asked again.
 */
namespace Skarnel.Tests;

public class NativeAdTests : ScriptedGame
{
    /// <summary>
    /// C# runs this initialiser before the base constructor, so building the panel must not rely on
    /// anything set up there. The canvas is made in the constructor body, when the base class is
    /// ready.
    /// </summary>
    readonly Widget panel = NativeAdObject.Panel(900, out _);
    readonly Canvas screen;

    public NativeAdTests()
    {
        screen = Stage.Scene.Add(new Canvas(1000) { panel });
        Game.Frame();
    }

    List<ScriptedAdMob.Request<NativeAd>> Requests => AdMob.NativeRequests;

    [Fact]
    public void It_shows_once_it_has_an_ad_and_refreshes_when_hidden_unless_the_ad_is_fresh()
    {
        Assert.False(panel.IsActive);
        Fill("First");
        Assert.True(Game.Sees("First"));

        Game.Wait(2);
        Reopen();
        // Two seconds after filling, the ad still counts as fresh; after four, reopening asks for
        // another.
        Assert.Single(Requests);

        Game.Wait(2);
        Reopen();
        // The request from the first reopening is still open, so this one must not add a third.
        Reopen();
        Assert.Equal(2, Requests.Count);
        Fill("Second");
        Assert.True(Game.Sees("Second"));
    }

    [Fact]
    public void An_empty_panel_tries_again_at_once_and_then_backs_off_in_game_time()
    {
        Requests[0].Fail(NoFill);
        Assert.Equal(2, Requests.Count);
        Assert.Equal([2, 4, 8, 16, 16], Waits(5, () => Requests[^1].Fail(NoFill), () => Requests.Count));
        Assert.False(panel.IsActive);

        Time.Scale = 0.5f;
        // The wait is 16 seconds of game time, which takes 32 at half speed.
        Assert.Equal([32], Waits(1, () => Requests[^1].Fail(NoFill), () => Requests.Count));
    }

    [Fact]
    public void It_keeps_its_ad_through_failures_and_stops_asking_once_destroyed()
    {
        Fill("First");
        Game.Wait(4);
        Reopen();
        Assert.Equal([2, 4], Waits(2, () => Requests[^1].Fail(NoFill), () => Requests.Count));
        Assert.True(Game.Sees("First"));

        // Leaves a retry pending when the canvas is destroyed; the 20 seconds that follow are
        // longer than any wait seen here.
        Requests[^1].Fail(NoFill);
        Requests.Clear();
        screen.Destroy();
        Game.Wait(20);
        Assert.Empty(Requests);
    }

    [Theory]
    [InlineData(3.4, new[] { 1, 1, 1, 0.4, 0 })]
    [InlineData(0, new double[] { 0, 0, 0, 0, 0 })]
    [InlineData(7, new double[] { 1, 1, 1, 1, 1 })]
    public void Its_stars_show_the_latest_rating(double rating, double[] fills)
    {
        // Shown first with another rating, so stars that are not updated by the second ad are
        // noticed. A rating of 3.4 fills three stars and 0.4 of the fourth, and 7 stops at five
        // full stars.
        Fill("First", 4.5);
        Fill("Second", rating);
        Assert.Equal(fills, panel.GetAllInChildren<UIStar>().Select(star => Math.Round(star.FillShown, 3)));
    }

    void Fill(string headline, double stars = 5)
    {
        Requests[^1].Fill(new ScriptedAdMob.Native(headline, stars));
        Game.Frame();
    }

    void Reopen()
    {
        screen.SetActive(false);
        screen.SetActive(true);
    }
}
