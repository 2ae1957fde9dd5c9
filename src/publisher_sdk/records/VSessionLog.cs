/*
 * Records a session's length and the running total for its game mode.
 */
namespace Vexlar;

public sealed class VSessionLog : BasicLog
{
    [SortKey] public string gameMode;
    public int sessionId = VPlayerInfoRepo.SessionId;
    public int sessionTime;
    public int currentLevel;
    public long modeTotalTime;

    public VSessionLog(string gameMode, TimeSpan duration) : base("v_sdk_session_data")
    {
        this.gameMode = gameMode;
        sessionTime = (int)duration.TotalSeconds;
        // Adds the whole seconds: sessions of 60 s and 30.9 s total 90.
        modeTotalTime = VDataPool.Compute<long>("Session_Total_" + gameMode, (_, old) => old + sessionTime);
    }
}
