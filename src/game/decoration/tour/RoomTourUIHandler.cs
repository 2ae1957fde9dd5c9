using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>The list of every room. It opens at the newest one that the player has.</summary>
public sealed partial class RoomTourUIHandler : UIHandler
{
    /// <summary>By room id.</summary>
    readonly List<RoomCard> roomCards = [];

    ScrollView list = null!, strip = null!;

    public void SpawnAllCad()
    {
        foreach (var room in RoomDictionary.RoomSOs)
        {
            var (card, shortcut) = (new RoomCard(), new RoomCad());
            card.SetSource(room);
            shortcut.SetSource(room);
            roomCards.Add(card);
            list.Content.Add(card.Node);
            strip.Content.Add(shortcut.Node);
        }
    }

    /// <summary>Goes back to the home screen or, if the player was sent here from elsewhere, to where that was.</summary>
    public void CloseBtnClick()
    {
        var session = GameManager.Instance;
        Sfx.Click();
        session.ShowInterAds("RoomTourUIHandlerCloseBtnClick");
        if (session.lastScene is GameConfig.BUILDING_SCENE or "" || session.nextSceneConfig != GameConfig.ROOM_TOUR_UI)
        {
            TurnOff();
            BuildingSceneUIController.Instance.homeSceneUIHandler?.TurnOn();
        }
        else
        {
            session.LoadScene(session.lastScene, nextConfig: session.lastSceneConfig);
        }
    }

    public Node GetTransformNewUnlockRoom() => roomCards[RoomDictionary.GetNewUnlockRoom().id].Node;

    /// <summary>Brings a card as near to the middle of the screen as the list's ends allow.</summary>
    public void FocusTransform(Node card) => list.JumpTo(list.Offset + Node.WorldPosition.Y - card.WorldPosition.Y);

    protected override Routine OnTurnOn(object? value)
    {
        yield return Wait.EndOfFrame;
        FocusTransform(GetTransformNewUnlockRoom());
        strip.CentreOn(strip.Content.Children[RoomDictionary.GetNewUnlockRoom().id]);
    }
}
