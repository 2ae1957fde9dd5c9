using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>A room in the tour: how far the player's collection is from opening it, and then the way in.</summary>
public sealed partial class RoomCard : Component
{
    public RoomSO Source { get; private set; } = null!;

    public void SetSource(RoomSO roomSO)
    {
        Source = roomSO;
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        var (amountUnlockBuilding, needed) = (BuildingSourceManager.Instance.AmountUnlockBuilding, Source.unlockIfHave);
        var reached = amountUnlockBuilding >= needed;

        (roomName.Text, icon.Picture) = (Source.visualName, Source.icon);
        description.Text = $"Collect {needed} item to unlock";
        // A room that is open from the start has no goal to count towards.
        percent.Text = needed == 0 ? $"{amountUnlockBuilding}" : $"{amountUnlockBuilding}/{needed}";
        fill.Value = reached ? 1 : (float)amountUnlockBuilding / needed;
        blank.SetActive(!reached);
        description.SetActive(!reached);
        decorBtn.SetActive(reached);
    }

    public void DecorBtnClick()
    {
        GameManager.Instance.roomSO = Source;
        GameManager.Instance.LoadScene(GameConfig.BUILDING_SCENE, lastConfig: GameConfig.ROOM_TOUR_UI);
        FirebaseManager.Instance.SendNormalEvent("click_room_btn_decor");
    }

    protected override void OnEnable() => UpdateVisual();
}
