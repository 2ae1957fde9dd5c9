using System.Globalization;

namespace Skarnel;

public sealed partial class GamePlayManager
{
    static void Track(string eventKey, Action<int> adjustEvent)
    {
        var level = GameManager.Instance.levelSO;
        var number = level.gameId.ToString(CultureInfo.InvariantCulture);
        if (level.levelType == LevelType.Special)
            FirebaseManager.Instance.SendSpecialLevelEvent(eventKey, number);
        else
            FirebaseManager.Instance.SendNormalLevelEvent(eventKey, number);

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
