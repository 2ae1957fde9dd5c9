/*
 * Records how a level ended. Send does the bookkeeping in the data pool before it queues the
 * record, so call it once per record: a second call would count another play.
 */
namespace Vexlar;

public enum LevelStatus
{
    Fail,
    Pass,
    ReplayPass,
    ReplayFail,
    Skip,
}

/// <summary>The end of a level. Sending it counts the play, and turns its status into a replay's if the level was passed before.</summary>
public sealed class VLevelLog(int currentLevel, TimeSpan duration, int wave, string difficulty, LevelStatus status) : BasicLog("v_sdk_level_data")
{
    [SortKey] public int currentLevel = currentLevel;
    [SortKey] public string difficulty = difficulty;
    [SortKey] public LevelStatus status = status;
    public int duration = (int)duration.TotalSeconds;
    public int wave = wave;
    public int failCount;
    public int playCount;

    public override void Send()
    {
        // Each difficulty has its own history: level 7 on "hard" is "7_Difficulty_hard".
        var levelId = $"{currentLevel}_Difficulty_{difficulty}";
        var firstTime = VDataPool.ComputeIfAbsent<long?>("HasPassedLevel_" + levelId, () => status == LevelStatus.Pass ? VTime.CurrentTimeSec() : null);
        // A second Pass becomes ReplayPass; Skip and statuses that already name a replay stay as
        // they are.
        status = (status, firstTime) switch
        {
            (LevelStatus.Pass, false) => LevelStatus.ReplayPass,
            (LevelStatus.Fail, false) => LevelStatus.ReplayFail,
            _ => status,
        };

        if (status == LevelStatus.Pass)
            VPlayerInfoRepo.MaxPassedLevel = currentLevel;

        // Read again because the base constructor copied the level before this pass could raise
        // it.
        level = VPlayerInfoRepo.MaxPassedLevel;
        // Runs after the switch, so it must accept both kinds of failure.
        failCount = VDataPool.Compute<int>("Fail_Count_Level_" + levelId, (_, old) => status is LevelStatus.Fail or LevelStatus.ReplayFail ? old + 1 : old);
        playCount = VDataPool.Compute<int>("Play_Count_Level_" + levelId, (_, old) => old + 1);
        base.Send();
    }
}
