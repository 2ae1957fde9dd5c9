namespace Skarnel;

public sealed partial class GamePlayManager
{
    static void TrackingStarLevel() => Track("level_start", AdjustManager.LevelStart);

    static void TrackingCompleteLevel() => Track("level_complete", AdjustManager.LevelAchieved);

    static void TrackingFailLevel() => Track("level_fail", AdjustManager.LevelFail);

    static void Track(string eventKey, Action<int> adjustEvent)
    {
        var level = GameManager.Instance.levelSO;
        FirebaseManager.Instance.SendLevelEvent(eventKey, level);
        adjustEvent(level.gameId);
    }

    void RecordResult()
    {
        if (!VexlarMain.InitComplete)
            return;

        var level = GameManager.Instance.levelSO;
        var status = PlayerStates == PlayerStates.Win ? LevelStatus.Pass : LevelStatus.Fail;
        DWHLog.Log.LevelLog(level.gameId, TimeSpan.FromSeconds(CompleteGameTime - StartGameTime), wave: 0, level.levelType.ToString(), status);
    }
}
