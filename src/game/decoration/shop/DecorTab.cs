/*
 * Fills one shop category and watches for it to sell out. SetInfor names the tab and spawns its
 * cards; after that, each BuildingCard.OnCardDestroy makes the enabled tabs recheck whether they
 * have a card left.
 */
using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>One category of the shop, with a card for each of its items that is still for sale.</summary>
public sealed partial class DecorTab : Component
{
    public BuildingTab buildingTab;

    readonly List<BuildingCard> buildingCards = [];

    public void SetInfor(BuildingTab tab)
    {
        (buildingTab, tabName.Text) = (tab, tab.ToString());
        SpawnCard();
    }

    public void SpawnCard()
    {
        foreach (var item in BuildingSourceManager.Instance.AllBuilding)
        {
            if (item is not { isUnlock: false, unlockBy: GameResourceType.Gold or GameResourceType.Ads } || item.buildingTab != buildingTab)
                continue;

            var card = new BuildingCard();
            card.SetSource(item);
            content.Add(card.Node);
            buildingCards.Add(card);
        }

        EmtyText();
    }

    /// <summary>
    /// Sold cards stay in the list and count as destroyed. TrueForAll is true for an empty list, so
    /// a category with nothing for sale shows the notice at once.
    /// </summary>
    public void EmtyText() => empty.SetActive(buildingCards.TrueForAll(card => card.IsDestroyed));

    public void OnCardDestroy() => StartRoutine(CardDestroy_IE());

    public Routine CardDestroy_IE()
    {
        // Lets the frame in which the card was destroyed run out before the cards are checked.
        yield return Wait.EndOfFrame;
        EmtyText();
    }

    protected override void OnEnable() => BuildingCard.OnCardDestroy += OnCardDestroy;

    protected override void OnDisable() => BuildingCard.OnCardDestroy -= OnCardDestroy;
}
