namespace Vexlar;

/// <summary>Sends one session record at each stop, with the seconds since the start or the last continue.</summary>
static class PlayTimeCheckService
{
    const string GameMode = "USER_TOTAL_TIME";

    static long _startTime;

    /// <summary>When this run began, in Unix seconds.</summary>
    public static long SessionStartTime { get; private set; }

    public static void Init()
    {
        _startTime = SessionStartTime = VTime.CurrentTimeSec();
        VGameObj.OnGameContinue += (_, _) => _startTime = VTime.CurrentTimeSec();
        VGameObj.OnGameStop += (_, _) => new VSessionLog(GameMode, TimeSpan.FromSeconds(VTime.SecondsSince(_startTime))).SendAtOnce();
    }
}
