/*
 * Builds one popup that holds labels, rewards, buttons and badges side by side, and photographs it
 * over a booted game. Nothing in it leads anywhere: the widgets all share the empty handler
 * Nothing, so only their looks are on trial.
 */
namespace Skarnel.Workshop;

/// <summary>A sampler of the interface kit, to judge a change to it at a glance.</summary>
sealed class KitShoot : IPhotoShoot
{
    public void Run(Album album)
    {
        using var game = Play.Boot(album.Setup);
        // The canvas sits on the loading layer and begins with a backdrop, so the booted game does
        // not show through behind the sampler.
        Stage.Scene.Add(new Canvas(CanvasOrder.Loading) { new Backdrop(), Sampler(), new TopBar(Buttons.Square("Home", Icons.Home, Nothing, size: TopBar.ButtonSize), Nothing, Nothing) });
        game.Wait(1);
        album.Take(game, "kit");
    }

    /// <summary>
    /// Labels handed back through an out variable, such as the price and the count, get their text
    /// in the Set call that follows, which keeps the whole popup one expression. The "Off" button
    /// is switched off the same way to show its disabled look.
    /// </summary>
    static Popup Sampler() => new("The kit", Nothing)
    {
        new Label("Running text wraps inside the panel when it is given a width.", TextStyles.Body).FillWidth(),
        new Well
        {
            new Row(40)
            {
                new RewardView(Pictures.CoinPile, "100").Holding(Badges.Tick()),
                new RewardView(Pictures.Drill, "x1").Holding(Badges.New()),
                new Widget { new LightRays(380), new Image(Pictures.Gift) },
            },
        }.FillWidth(),
        new ProgressBar(700) { Value = 0.6f },
        new Row { Buttons.Go("Next", Icons.Play, Nothing), Buttons.ForAd("Skip", Nothing) },
        new Row { Buttons.Plain("Replay", Icons.Replay, Nothing), Buttons.Price("Buy", out var price, Nothing).Set(_ => price.Text = "150") },
        new Row
        {
            Buttons.Stop("Cancel", null, Nothing, Buttons.SmallHeight),
            Buttons.Go("Off", Nothing, Buttons.SmallHeight).Set(button => button.Interactable = false),
            Buttons.Quiet("No thanks", Nothing),
        },
        new Row(40)
        {
            Buttons.Round("Home", Icons.Home, Nothing).Holding(Badges.Ad()),
            Buttons.Square("Drill", Pictures.Drill, Nothing, size: 170).Holding(Badges.Count(out var count)).Set(_ => count.Text = "12"),
            Buttons.Tile("Daily", Pictures.Calendar, Nothing).Holding(Badges.Dot()),
        },
    };

    /// <summary>
    /// Stands in wherever the kit asks for an action.
    /// </summary>
    static void Nothing()
    {
    }
}
