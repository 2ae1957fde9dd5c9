/*
 * Celebrates a completed room and offers to decorate it or play on. The win screen opens it with
 * the RoomSO as the value; OnTurnOn fills the picture and title from that, waits for the fade, and
 * lets BtnShow grow the buttons. Either button then leaves the result, one for home and the other
 * for the next level.
 */
using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>Follows every tenth level: the player goes to decorate the room, or plays on.</summary>
public sealed partial class FinishRoomUIHandler : UIHandler
{
    const int FirstWinGold = 100;

    /// <summary>The display's decor shortcut, which this screen's own button replaces.</summary>
    public Node? buildingSceneBtn;

    Image roomIcon = null!;
    Label title = null!;
    ChunkyButton roomDecor = null!;
    ChunkyButton nextRoom = null!;
    RoomSO roomSO = null!;

    public void RoomDecorBtnClick()
    {
        // The session is given the room before the player is sent home.
        GameManager.Instance.roomSO = roomSO;
        GamePlayUIController.LeaveForHome(GameConfig.ROOM_TOUR_UI);
        FirebaseManager.Instance.SendNormalEvent("click_game_btn_roomdecor");
    }

    public void NextRoomBtnClick()
    {
        // After level 20 this looks for 21. Past the last level nothing is found, and the session
        // keeps the level it has.
        if (LevelManager.Instance.GetLevelById(GamePlayManager.Instance.LevelHandler.LevelSO.gameId + 1) is { } next)
            GameManager.Instance.levelSO = next;
        GamePlayUIController.Instance.ResetScene();
        Sfx.Click();
        GameManager.Instance.ShowInterAds("FinishRoomUIHandlerNextRoomBtnClick");
        FirebaseManager.Instance.SendNormalEvent("click_game_btn_nextroom");
    }

    /// <summary>Stores the win as the win screen does, with extra gold for a level that has never paid.</summary>
    public static void GetWinReward()
    {
        var levelSO = GamePlayManager.Instance.LevelHandler.LevelSO;
        LevelResult.StoreStars(levelSO, GamePlayManager.Instance.LevelStar);
        LevelResult.UnlockNext(levelSO);
        if (!levelSO.wasGiveReward)
            GameManager.Instance.PlayerGold += FirstWinGold;
        levelSO.GiveReward(1);
    }

    public void BtnShow()
    {
        roomDecor.TweenScale(1, 0.35f).Eased(Ease.OutBack);
        // Starts while the first button is still growing, so the pair is complete after 0.65.
        nextRoom.TweenScale(1, 0.35f).Eased(Ease.OutBack).Delayed(0.3f);
    }

    protected override Routine OnTurnOn(object? value)
    {
        MainSceneTopButton.BlockAll(false);
        QV_AdManager.Instance.HideMrec();
        buildingSceneBtn?.SetActive(false);
        // The value must be a RoomSO: another type fails at this cast, and null at the next line,
        // where its icon is read.
        roomSO = (RoomSO)value!;
        (roomIcon.Picture, title.Text) = (roomSO.icon, roomSO.visualName);
        // Shrunk before the first wait, so that neither button shows at full size ahead of its
        // entrance.
        roomDecor.Scale = nextRoom.Scale = Vector2.Zero;
        yield return Wait.Frame;
        yield return GameUtility.GetWait(fadeInDur);

        MainSceneTopButton.BlockAll(false);
        BtnShow();
    }
}
