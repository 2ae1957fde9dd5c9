/*
 * Checks what the shop offers and how items are bought with gold or a rewarded ad. The tests
 * compare three views of the same purchase: the cards on offer, the item's unlock state and the
 * player's gold, in part again after a restart. The rest cover presses that must buy nothing, such
 * as one during the fade or a drag that starts on a button.
 */
using IsomatricBuildingSystem;

namespace Skarnel.Tests;

public class ShopTests
{
    static IsoBuildingSO[] Catalogue => BuildingSourceManager.Instance.AllBuilding;

    static List<string> OnOffer => [.. Stage.FindAll<BuildingCard>().Select(card => card.source.buildingName)];

    [Fact]
    public void It_offers_what_is_locked_and_for_sale_tab_by_tab()
    {
        using var game = Play.AtHome();
        game.Press("Shop");
        game.Wait(0.5f);
        // The "or" belongs to the pattern, so an item must be locked in either case, whether it
        // costs gold or an ad.
        var forSale = Catalogue.Where(item => !item.isUnlock && item.unlockBy is GameResourceType.Gold or GameResourceType.Ads);
        // OrderBy is stable, so within a tab the cards must keep the order of the catalogue.
        Assert.Equal(forSale.OrderBy(item => item.buildingTab).Select(item => item.buildingName), OnOffer);
        Assert.True(game.Sent("Click_Home_Shop"));

        // Going backwards, the first tab comes last, when the list has been scrolled away from it.
        foreach (var tab in Stage.FindAll<DecorTab>().Reverse())
        {
            game.Press(tab.buildingTab.ToString());
            Assert.True(game.CanPress(tab.Node.GetInChildren<Button>()!), $"The first card of {tab.buildingTab} is out of reach.");
        }
    }

    [Fact]
    public void Gold_buys_one_copy_once_there_is_enough_and_it_can_be_placed_after_a_restart()
    {
        using var game = Play.AtHome();
        var price = game.Item("Comfy Sofa").price;
        // One coin short is the closest case that must still be refused.
        GameManager.Instance.PlayerGold = price - 1;
        game.Press("Shop");
        var card = game.ShopCard("Comfy Sofa");
        var greyPrice = PriceColor();
        game.Press(card);
        Assert.Equal((price - 1, false), (game.Gold, game.Item("Comfy Sofa").isUnlock));

        GameManager.Instance.PlayerGold = price;
        // The label is read again from the same card, so the price has to change colour while the
        // shop is open.
        Assert.NotEqual(greyPrice, PriceColor());
        game.Buy("Comfy Sofa");
        Assert.DoesNotContain("Comfy Sofa", OnOffer);
        // The claim event belongs to items paid for with an ad, and this one cost gold.
        Assert.False(game.Sent("click_shop_claim_ads"));

        game.Restart();
        Assert.Equal((0, 1), (game.Gold, game.Item("Comfy Sofa").currentAmount));
        game.Press("Shop");
        Assert.DoesNotContain("Comfy Sofa", OnOffer);
        game.Press("Close");
        game.Press("Room");
        game.WaitForScene(GameConfig.BUILDING_SCENE);
        game.Place("Comfy Sofa");

        // Looks the label up by its text, so no other label on the card may show the same number.
        Color PriceColor() => card.GetAllInChildren<Label>().Single(label => label.Text == $"{price}").Color;
    }

    [Fact]
    public void Only_an_ad_watched_to_its_end_gives_the_item()
    {
        using var game = Play.AtHome(gold: 50);
        game.Press("Shop");
        game.AbandonAd(() => game.Press(game.ShopCard("Wall Clock")));
        Assert.False(game.Item("Wall Clock").isUnlock);

        game.Buy("Wall Clock");
        Assert.Equal((50, 1), (game.Gold, game.Item("Wall Clock").currentAmount));
        // Both ads were shown, but only the one watched to its end counts as a claim.
        Assert.Equal(["Buy reward decor", "Buy reward decor"], game.RewardedAds);
        Assert.Single(game.EventsNamed("click_shop_claim_ads"));
    }

    [Fact]
    public void A_tab_says_when_its_last_card_has_gone()
    {
        using var game = Play.AtHome(gold: 1000);
        // The name is checked for both tabs, so the armchair is the only item left for sale in
        // Houseware, and Plant is empty from the start.
        foreach (var item in Catalogue.Where(item => item.buildingTab is BuildingTab.Houseware or BuildingTab.Plant && item.buildingName != "Armchair"))
            item.UnlockBuilding();
        game.Restart();
        game.Press("Shop");
        game.Wait(0.5f);
        Assert.Equal([BuildingTab.Plant], SoldOut());

        game.Buy("Armchair");
        Assert.Equal([BuildingTab.Houseware, BuildingTab.Plant], SoldOut());

        static IEnumerable<BuildingTab> SoldOut() => Stage.FindAll<DecorTab>()
            .Where(tab => tab.Node.GetAllInChildren<Label>().Exists(label => label.Text.StartsWith("Sold out", StringComparison.Ordinal)))
            .Select(tab => tab.buildingTab);
    }

    [Fact]
    public void A_click_while_the_shop_fades_in_buys_nothing()
    {
        using var game = Play.AtHome(gold: 1000);
        game.Press("Shop");
        game.Wait(0.1f);
        // A tap at the button's position, 0.1 seconds after opening, lands while the shop is still
        // fading in. The gold would cover the price, so only the fade can stop the purchase.
        game.Tap(game.Find<BuildingCard>().Node.GetInChildren<Button>()!.ScreenPosition);
        Assert.Equal(1000, game.Gold);
    }

    [Fact]
    public void The_native_ad_shows_at_the_top_and_dragging_the_list_buys_nothing()
    {
        using var game = Play.AtHome(gold: 1000);
        game.Press("Shop");
        game.Wait(4);
        var ad = game.Find<NativeAdObject>().Node;
        // The topmost thing at the ad's centre must be the ad or a part of it, so nothing covers
        // it.
        Assert.True(Raycast.TopAt(ad.ScreenPosition)!.IsUnder(ad));

        var buy = game.ShopCard("Comfy Sofa").GetInChildren<Button>()!;
        var from = buy.ScreenPosition;
        // The drag starts on a buy button, where a careless release would count as a press.
        game.Drag(from, from + new Vector2(0, 150));
        // The list may lag behind the pointer a little, so 100 of the 150 units are enough.
        Assert.True(buy.ScreenPosition.Y > from.Y + 100);
        Assert.Equal(1000, game.Gold);
    }
}
