namespace IsomatricBuildingSystem;

/// <summary>The room without its tools: only its name, the camera, and the way back to editing.</summary>
public sealed partial class RoomViewUIHandler : UIHandler
{
    Label roomName = null!;

    public void ChangeToBuilding()
    {
        BuildingSceneUIController.Instance.ChangeToBuilding();
        Sfx.Click();
    }

    protected override void OnStart() => roomName.Text = HouseHandler.ChosenRoom.visualName;

    protected override Routine OnTurnOn(object? value)
    {
        yield return Wait.Frame;
    }
}
