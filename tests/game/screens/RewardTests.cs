/*
 * Checks that rewards reach the player once and in the right amount, whether granted directly,
 * flown in as coins or icons, or earned through an ad. Drills builds a booster reward, GetReward
 * applies it, and Drill.amount shows the resulting count. Flying rewards pay when they land, so
 * tests act in mid-flight and then compare totals, in some cases after a restart. The announcement
 * canvas and the picture of the next building prize are tested for what they display.
 */
namespace Skarnel.Tests;

public class RewardTests
{
    const string DrillKey = "Amount of featureAddHole";

    static FeatureSO Drill => FeatureDictionary.GetByType(FeatureType.AddHole)!;

    static RewardSO Drills(int amount) => new RewardData(RewardData.Kind.AddHole, amount).ToReward();

    [Fact]
    public void A_booster_grant_adds_to_the_stored_count_before_any_puzzle_has_read_it()
    {
        using var game = Play.Launch(new Setup { Saves = () => Store.Set(DrillKey, 3) });
        Drills(2).GetReward(2);
        game.Restart();
        // The reward's amount is multiplied by the argument of GetReward: 3 stored + 2 × 2 = 7.
        Assert.Equal(7, Drill.amount);
    }

    [Fact]
    public void A_count_starts_at_one_and_neither_goes_negative_nor_keeps_a_lent_booster()
    {
        using var game = Play.Boot();
        var changes = new List<int>();
        Drill.OnAmountChange += changes.Add;

        // The first save takes 1 to 0 and reports it; the second asks for -1 and reports nothing.
        // Setting amount directly lends one without saving it, so the grant of 2 counts from the
        // stored 0 and gives 2, not 3.
        Drill.SaveAmount(Drill.amount - 1);
        Drill.SaveAmount(Drill.amount - 1);
        Drill.amount = 1;
        Drills(2).GetReward(1);
        Assert.Equal([0, 2], changes);
    }

    [Theory]
    [InlineData("lands")]
    [InlineData("scene left")]
    [InlineData("window closed")]
    [InlineData("minimised, then killed")]
    public void Rewards_in_flight_are_granted_exactly_once(string ending)
    {
        using var game = Play.Level(2);
        var coins = GamePlayUIController.Instance.coinAnim;
        var icon = new GiveRewardFx();
        coins.Node.Add(icon.Node);

        coins.ShowAnim(coins.Node, 100);
        icon.ShowFx(Vector2.Zero, Drill.icon, () => Drills(1).GetReward(1));
        game.Wait(0.3f);
        Assert.Equal((0, 1), (game.Gold, Drill.amount));
        // A second pair starts before the first has landed. The sums differ so that a lost or
        // repeated grant shows in the totals: 100 + 7 = 107 gold and 1 + 1 + 10 = 12 drills.
        coins.ShowAnim(coins.Node, () => GameManager.Instance.PlayerGold += 7);
        icon.ShowFx(Vector2.Zero, Drill.icon, () => Drills(10).GetReward(1));
        game.Frame();

        // The "window closed" row matches no case and goes straight to the restart, with both
        // pairs still in flight.
        switch (ending)
        {
            case "lands":
                game.WaitUntil(() => !coins.isAniming && !icon.IsRunning);
                Assert.Equal((107, 12, 2), (game.Gold, Drill.amount, game.TimesHeard(GameConfig.COIN_COLLECT)));
                break;
            case "scene left":
                game.Open(GameManager.Instance.levelSO);
                game.Wait(2);
                break;
            case "minimised, then killed":
                game.Pause();
                game.Relaunch();
                break;
        }
        game.Restart();
        Assert.Equal((107, 12), (game.Gold, Drill.amount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_icon_grants_when_it_reaches_its_target(bool teleports)
    {
        using var game = Play.Level(2);
        var icon = new GiveRewardFx { target = game.Find<StatusBar_GoldStats>().Icon };
        GamePlayUIController.Instance.coinAnim.Node.Add(icon.Node);
        var landings = new List<Vector2>();
        if (teleports)
            icon.TeleportToTarget(Vector2.Zero, Drill.icon, Land);
        else
            icon.ShowFxScreenSpace(Screen.Size / 2, icon.target.ScreenPosition, Drill.icon, Land);

        game.Wait(1.1f);
        // Land notes the icon's position at the moment of the callback, so this checks that it ran
        // once and that it ran at the target.
        Assert.Equal(0, Vector2.Distance(Assert.Single(landings), icon.target.ScreenPosition), 0.1);

        void Land() => landings.Add(icon.Node.ScreenPosition);
    }

    [Fact]
    public void An_announcement_closes_once_however_often_it_is_pressed_and_comes_back_whole()
    {
        using var game = Play.Level(2);
        PreviewRewardCanvas.Spawn(Pictures.Coin, 50);
        game.Press("Continue");
        game.Tap(Screen.Size / 2);
        game.WaitUntil(() => !game.Shows<PreviewRewardCanvas>());

        PreviewRewardCanvas.Spawn(Pictures.Drill, 2);
        game.Wait(2);
        Assert.True(game.Sees("x2"));
        // Inactive canvases are counted, so the second Spawn must not leave another one beside the
        // first.
        Assert.Single(Stage.FindAll<PreviewRewardCanvas>(includeInactive: true));
    }

    [Fact]
    public void An_offered_item_comes_only_with_a_watched_ad_and_stays_locked()
    {
        using var game = Play.Level(2);
        var item = LevelManager.Instance.GetLevelById(6)!.buildingReward!;
        Stage.Scene.Add(new Canvas(CanvasOrder.PooledPopup) { new PreviewBuildingReward().As(out var offer).Layout() });

        offer.SetSource(item);
        game.AbandonAd("Claim");
        game.WaitUntil(() => !offer.IsRunning);
        Assert.Equal(0, item.currentAmount);

        // The abandoned offer has ended, so the item must be set again before another try.
        offer.SetSource(item);
        game.WatchAd("Claim");
        game.WaitUntil(() => game.Sees("x1"));
        Assert.Equal((1, false), (item.currentAmount, item.isUnlock));
    }

    /// <summary>
    /// The figure is the coloured share rounded up: with two thirds grey, 33.3 is shown as 34%. At
    /// level 12 the grey stays at 0 and the figure at 100%.
    /// </summary>
    [Theory]
    [InlineData(8, 2 / 3f, "34%")]
    [InlineData(9, 1 / 3f, "67%")]
    [InlineData(12, 0, "100%")]
    public void The_next_prize_gains_colour_as_its_level_nears(int highest, float grey, string figure)
    {
        using var game = Play.Level(highest);
        var (first, second) = (LevelManager.Instance.GetLevelById(2)!, LevelManager.Instance.GetLevelById(6)!);
        first.buildingReward!.UnlockBuilding();
        second.buildingReward!.UnlockBuilding();
        var prize = new BuildingReward();
        Stage.Scene.Add(new Canvas { prize.Layout() });
        game.Frame();
        Assert.Equal((grey, figure), (prize.iconGray.FillAmount, prize.per.Text));
    }
}
