namespace Skarnel;

/// <summary>The display above the board: the level's title and star timer between the decor and replay buttons.</summary>
public sealed partial class GamePlayUIHandler : UIHandler
{
    /// <summary>It sits in the top bar, but the first level does without it.</summary>
    public ChunkyButton homeBtn = null!;

    Image levelNormalMask = null!;
    Image levelSpecialMask = null!;
    Label levelTxt = null!;
    ChunkyButton decorBtn = null!;

    public Node DecorButton => decorBtn;

    static bool CanDecorate => GameManager.Instance.MaxLevel > 1;

    public void ShowTitleLevel()
    {
        var level = GameManager.Instance.levelSO;
        var special = level.levelType == LevelType.Special;
        levelNormalMask.SetActive(!special);
        levelSpecialMask.SetActive(special);
        levelTxt.Style = TextStyles.Outlined(levelTxt.Style.Size, special ? Palette.Purple : Palette.Wood);
        levelTxt.Text = $"Level {level.gameId}";
    }

    public void BuildingSceneClick()
    {
        if (!CanDecorate)
            return;
        GamePlayUIController.LeaveForHome(GameConfig.ROOM_TOUR_UI);
        FirebaseManager.Instance.SendNormalEvent("click_game_btn_decor");
    }

    protected override void OnStart()
    {
        ShowTitleLevel();
        homeBtn.SetActive(GameManager.Instance.levelSO is not { levelType: LevelType.Normal, gameId: 1 });
        decorBtn.SetActive(CanDecorate);
    }

    protected override Routine OnTurnOn(object? value)
    {
        yield return Wait.Frame;
    }
}
