using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>One item's card in the catalogue bar, named after the item. A press places a copy, or buys the item and places it.</summary>
public sealed partial class BuildingButtonTab : Component
{
    const string AdPlacement = "Buy Decor in Building scene";

    readonly CanvasGroup grayScale = new();
    readonly Image icon;
    readonly Label nameTxt;
    readonly Widget newMask;
    readonly Widget priceMask;
    readonly Widget unlockByAds;
    readonly Label priceTxt;
    IsoBuildingSO source = null!;

    /// <summary>Raised after a purchase, and after every try at placing a copy.</summary>
    public static event Action<BuildingButtonTab>? OnButtonClick;

    public IsoBuildingSO GetSource() => source;

    /// <summary>Whether <see cref="PrepareIcons"/> would do anything yet: the card has been drawn.</summary>
    public bool CanPrepareIcons => icon.HasBeenDrawn;

    /// <summary>Has these items' icons painted at leisure at the size of this card's.</summary>
    public void PrepareIcons(IEnumerable<IsoBuildingSO> items)
    {
        foreach (var item in items)
            icon.Prepare(item.icon);
    }

    /// <summary>Shows an item, which uses up its being new.</summary>
    public void SetSource(IsoBuildingSO item)
    {
        source = item;
        Node.Name = nameTxt.Text = item.buildingName;
        icon.Picture = item.icon;
        (grayScale.Greyscale, icon.Color) = item.isUnlock ? (0, Color.White) : (1, LockedTint);
        newMask.SetActive(item.isUnlock && item.isNew);
        priceMask.SetActive(!item.isUnlock);
        unlockByAds.SetActive(item.unlockBy == GameResourceType.Ads);
        priceTxt.Text = item.price.ToString();
        if (item.isNew)
            item.NewStateChange(false);
    }

    public void OnClick()
    {
        if (!source.isUnlock)
            return;

        PlaceCopy();
        Announce();
    }

    public void OnClickBuy()
    {
        var item = source;
        if (item.isUnlock)
            return;

        if (item.unlockBy == GameResourceType.Ads)
        {
            QV_AdManager.Instance.ShowRewardedAd(() => GrantForAd(item), null, AdPlacement);
        }
        else if (item.unlockBy == GameResourceType.Gold && GameManager.Instance.PlayerGold >= item.price)
        {
            GameManager.Instance.PlayerGold -= item.price;
            UnlockAndSpawn();
        }
    }

    /// <summary>Unlocks the item with its one copy, and places that if there is room.</summary>
    public void UnlockAndSpawn()
    {
        source.UnlockBuilding();
        PlaceCopy();
        SetSource(source);
        Announce();
        FirebaseManager.Instance.SendNormalEvent("click_room_unlock_item");
    }

    // The reward comes later, when this button may show another item or be gone with its scene.
    void GrantForAd(IsoBuildingSO item)
    {
        if (IsRunning && source == item && !item.isUnlock)
            UnlockAndSpawn();
        else
            item.UnlockBuilding();
    }

    void PlaceCopy()
    {
        if (IBGamePlayManager.Instance.InitializeWithBuilding(source))
            Node.SetActive(false);
    }

    void Announce()
    {
        Sfx.Click();
        OnButtonClick?.Invoke(this);
    }
}
