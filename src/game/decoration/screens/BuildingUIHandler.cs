namespace IsomatricBuildingSystem;

/// <summary>The editing screen: the catalogue bar, and the ways out of the room. Each of them stores the room first.</summary>
public sealed partial class BuildingUIHandler : UIHandler
{
    public BuildingController buildingController = null!;
    public ChunkyButton homeBtn = null!;
    public ChunkyButton finishBtn = null!;

    Label roomName = null!;

    public void ChangeToDefault()
    {
        BuildingSceneUIController.Instance.ChangeToDefault();
        Sfx.Click();
    }

    /// <summary>Goes home.</summary>
    public void ToSelect()
    {
        IBGamePlayManager.Instance.SaveCurrentRoomData();
        GameManager.Instance.LoadScene(GameConfig.HOME_SCENE);
    }

    /// <summary>Returns to the scene that the player came from, and to the screen that was open there.</summary>
    public void BackBtnClick()
    {
        var session = GameManager.Instance;
        IBGamePlayManager.Instance.SaveCurrentRoomData();
        if (BS_TutorialManager.InstanceOrNull is null)
            session.ShowInterAds("BuildingUIHandlerBackBtnClick");
        session.LoadScene(session.lastScene, nextConfig: session.lastSceneConfig);
    }

    protected override void OnStart() => roomName.Text = HouseHandler.ChosenRoom.visualName;

    protected override Routine OnTurnOn(object? value)
    {
        yield return Wait.Frame;
    }
}
