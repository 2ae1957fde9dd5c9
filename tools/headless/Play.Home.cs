namespace Skarnel.Headless;

// What a player does in the home scene, by presses and the wheel.
public sealed partial class Play
{
    /// <summary>Starts the game as a player who is past the first level, and so arrives at home.</summary>
    public static Play AtHome(int level = 2, double gold = 0, Setup? setup = null)
    {
        setup ??= new Setup();
        return Boot(setup with
        {
            Profile = profile =>
            {
                (profile.maxLevel, profile.playerGold) = (level, gold);
                setup.Profile?.Invoke(profile);
            },
        });
    }

    /// <summary>Rolls the open shop to an item's card.</summary>
    public Node ShopCard(string item) => RollTo(
        Stage.FindAll<BuildingCard>().FirstOrDefault(card => card.source.buildingName == item)?.Node ?? throw new PlayException($"The shop doesn't offer {item}."));

    /// <summary>Rolls the open tour to a room's card.</summary>
    public Node TourCard(int room) => RollTo(
        Stage.FindAll<RoomCard>().FirstOrDefault(card => card.Source.id == room)?.Node ?? throw new PlayException($"No card of room {room} shows."));

    /// <summary>Buys an item in the open shop, for gold or for an ad as its card asks, and leaves the announcement up.</summary>
    public void Buy(string item)
    {
        var card = ShopCard(item);
        if (Item(item).unlockBy == GameResourceType.Ads)
            WatchAd(() => Press(card));
        else
            Press(card);
        WaitUntil(() => CanPress("No thanks"));
    }

    Node RollTo(Node card)
    {
        var list = card.GetInParents<ScrollView>()!;
        WaitUntil(() => Ad is null && IsVisible(list) && Raycast.TopAt(list.ScreenPosition)?.IsUnder(list) == true);
        Wheel(list.ScreenPosition, (card.WorldPosition.Y - list.WorldPosition.Y) / ScrollView.WheelStep);
        return card;
    }
}
