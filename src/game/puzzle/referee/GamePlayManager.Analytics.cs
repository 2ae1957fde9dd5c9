namespace Skarnel;

public sealed partial class GamePlayManager
{
    static void TrackingStarLevel() => Track("level_start", AdjustManager.LevelStart, GameManager.Instance.levelSO);

    // The session moves on to the next level as soon as a win is stored, so the result names the level that was played.
    void TrackingCompleteLevel() => Track("level_complete", AdjustManager.LevelAchieved, levelHandler.LevelSO);

    void TrackingFailLevel() => Track("level_fail", AdjustManager.LevelFail, levelHandler.LevelSO);

    static void Track(string eventKey, Action<int> adjustEvent, LevelSO level)
    {
        FirebaseManager.Instance.SendLevelEvent(eventKey, level);
        adjustEvent(level.gameId);
    }

    void RecordResult()
    {
        if (!VexlarMain.InitComplete)
            return;

        var level = levelHandler.LevelSO;
        var status = PlayerStates == PlayerStates.Win ? LevelStatus.Pass : LevelStatus.Fail;
        DWHLog.Log.LevelLog(level.gameId, TimeSpan.FromSeconds(CompleteGameTime - StartGameTime), wave: 0, level.levelType.ToString(), status);
    }
}
