namespace IsomatricBuildingSystem;

/// <summary>The home screen: the player's room, and the ways to the puzzle, the shop and the other rooms.</summary>
public sealed partial class HomeSceneUIHandler : UIHandler
{
    public ChunkyButton playButton = null!;
    public ChunkyButton roomTourButton = null!;

    readonly RoomSO shownRoom = HouseHandler.HomeRoom;
    Label levelTxt = null!;

    public void SelectCurRoom() => GameManager.Instance.LoadScene(GameConfig.BUILDING_SCENE);

    /// <summary>Goes to the level that is current, which need not be the highest.</summary>
    public void PuzzleBtnClick()
    {
        Sfx.Click();
        GameManager.Instance.LoadScene(GameConfig.MAIN_SCENE);
    }

    // The room on show is the one that its buttons lead into.
    protected override void OnWake() => GameManager.Instance.roomSO = shownRoom;

    protected override void OnStart() => levelTxt.Text = $"{GameManager.Instance.MaxLevel}";

    protected override Routine OnTurnOn(object? value)
    {
        yield return Wait.Frame;
    }
}
