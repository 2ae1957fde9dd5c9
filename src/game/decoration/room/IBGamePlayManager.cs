using Pyxlor;

namespace IsomatricBuildingSystem;

/// <summary>The editing session: the room, the selected item, and the way of copies between the inventory and the room.</summary>
public sealed class IBGamePlayManager : Singleton<IBGamePlayManager>
{
    public RoomController roomController = null!;

    /// <summary>The selected item.</summary>
    public Building? targetBuilding;

    /// <summary>While it is set, the items ignore touches.</summary>
    public bool isInTutorial;

    readonly PoolSupporter placedItemFx = PoolSupporter.Template(PlacementEffect.Build);

    public static event Action<Building?>? OnSetNewTargetBuilding;

    /// <summary>A copy of an item of this tab went back to the inventory.</summary>
    public static event Action<BuildingTab>? OnBuildingOfTabRemove;

    public static event Action<GamePlayStates>? OnChangeState;

    public GamePlayStates GamePlayStates { get; private set; }

    static GridBuildingSystem Grid => GridBuildingSystem.Instance;

    /// <summary>Puts a copy from the inventory on the first free cells and selects it. False, with nothing changed, without a copy or a place.</summary>
    public bool InitializeWithBuilding(IsoBuildingSO building)
    {
        if (building.currentAmount <= 0 || Grid.GetEmptyPosInt(roomController, building.placeTypes, Building.AreaOf(building)) is not { } free)
            return false;

        var copy = Spawn(building);
        copy.Initialize(building);
        copy.VisualByPlace(free.roomPlace);
        Grid.FollowBuilding(free.roomPlace, copy, free.posInt);
        copy.Place(free.roomPlace, playSound: true);
        SetTargetBuilding(copy);

        // Both reach the disk with the same frame, so no crash can lose or double the copy.
        building.UpdateAmount(building.currentAmount - 1);
        SaveCurrentRoomData();
        return true;
    }

    /// <summary>Restores one copy, silently. Its area must be free.</summary>
    public Building SpawnBySaveData(IsoBuildingSO building, Area area, RoomPlace roomPlace, Color skinColor)
    {
        var copy = Spawn(building);
        copy.Initialize(building, area, roomPlace, skinColor);
        Grid.FollowBuilding(roomPlace, copy, area.Position);
        copy.Place(roomPlace, playSound: false);
        SetTargetBuilding(null);
        return copy;
    }

    /// <summary>Returns the selected item to the inventory, and stores the layout without it.</summary>
    public void RemoveBuilding()
    {
        if (targetBuilding is not { } removed)
            return;

        removed.Remove();
        SaveCurrentRoomData();
        OnBuildingOfTabRemove?.Invoke(removed.IsoBuildingSO.buildingTab);
        SetTargetBuilding(null);
    }

    public void RotateTargetBuilding() => targetBuilding?.Rotate();

    public void SetTargetBuilding(Building? building)
    {
        targetBuilding = building;
        OnSetNewTargetBuilding?.Invoke(building);
    }

    public void SwitchState(GamePlayStates gamePlayStates)
    {
        if (gamePlayStates == GamePlayStates)
            return;

        GamePlayStates = gamePlayStates;
        OnChangeState?.Invoke(gamePlayStates);
    }

    public void SaveCurrentRoomData() => roomController.SaveRoomData();

    public void SpawnFxPlaceItem()
    {
        if (targetBuilding is not null)
            placedItemFx.Spawn(targetBuilding.GetSkinTransform().WorldPosition);
    }

    public void SetTargetRoom(RoomController roomController) => this.roomController = roomController;

    protected override void OnStart()
    {
        PoolSupporter.ResetPool();
        GamePlayStates = GamePlayStates.Building;
    }

    // The app may quit before the room is in.
    protected override void OnAppQuit() => roomController?.SaveRoomData();

    static Building Spawn(IsoBuildingSO item)
    {
        var copy = new Building(item);
        Stage.Scene.Add(copy.Node);
        return copy;
    }
}
