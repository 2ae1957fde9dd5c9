/*
 * Sells one catalogue item. SetSource binds the item, and a click then either takes gold or starts
 * a rewarded ad. Both ways end in HandOut, which unlocks the item, destroys the card and raises
 * OnCardDestroy, so that the enabled tabs recheck their cards. While enabled, the card also
 * follows the player's gold to keep its price style current.
 */
using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>An item for sale, for gold or for an ad. The card goes when the item is handed out.</summary>
public sealed partial class BuildingCard : Component
{
    public static event Action? OnCardDestroy;

    public IsoBuildingSO source { get; private set; } = null!;

    /// <summary>
    /// Exact gold is enough: a price of 500 with 500 in hand passes and leaves 0.
    /// </summary>
    bool CanAfford => GameManager.Instance.PlayerGold >= source.price;

    public void SetSource(IsoBuildingSO item)
    {
        (source, icon.Picture, itemName.Text) = (item, item.icon, item.buildingName);
        ButtonVisualHandle();
    }

    public void ButtonVisualHandle()
    {
        claimByAds.SetActive(source.unlockBy == GameResourceType.Ads);
        // The opposite of the ad face, so one of the two shows; whatever isn't unlocked by ads
        // gets the price.
        priceTag.SetActive(!claimByAds.ActiveSelf);
        price.Text = $"{source.price}";
        UpdateByPlayerGold();
    }

    public void UpdateByPlayerGold()
    {
        btnGrayscale.SetActive(!CanAfford);
        price.Style = CanAfford ? AffordablePrice : UnaffordablePrice;
    }

    public void FollowPlayerGold(double gold) => UpdateByPlayerGold();

    public void OnClick()
    {
        if (source.unlockBy == GameResourceType.Ads)
        {
            QV_AdManager.Instance.ShowRewardedAd(GiveItem, null, "Buy reward decor");
        }
        else if (source.unlockBy == GameResourceType.Gold && CanAfford)
        {
            GameManager.Instance.PlayerGold -= source.price;
            HandOut();
        }
    }

    /// <summary>The reward for a watched ad.</summary>
    public void GiveItem()
    {
        HandOut();
        FirebaseManager.Instance.SendNormalEvent("click_shop_claim_ads");
    }

    protected override void OnEnable()
    {
        GameManager.OnPlayerGoldChange += FollowPlayerGold;
        // Gold may have changed while the card was disabled and not listening. This reads source,
        // so SetSource has to come first.
        ButtonVisualHandle();
    }

    protected override void OnDisable() => GameManager.OnPlayerGoldChange -= FollowPlayerGold;

    void HandOut()
    {
        source.UnlockBuilding();
        source.UpdateAmount(1);
        NewItemCanvas.Spawn(source);
        Node.Destroy();
        OnCardDestroy?.Invoke();
    }
}
