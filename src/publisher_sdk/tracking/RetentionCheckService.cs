namespace Vexlar;

/// <summary>Sends one retention record on the first start of each calendar day.</summary>
static class RetentionCheckService
{
    const string LatestDateKey = "LATEST_DATE";

    /// <summary>Whole days since the first start; 0 if the clock was set back before it.</summary>
    public static int Retention => Math.Max(0, VTime.Today.DayNumber - VPlayerInfoRepo.FirstLoginDate.DayNumber);

    static bool RetentionChanged => VTime.Today > VTime.LocalDate(VDataPool.GetOrDefault(LatestDateKey, VPlayerInfoRepo.FirstLogInDateTime));

    public static void Init()
    {
        if (!VDataPool.HasKey(LatestDateKey) || RetentionChanged)
            new WaitInit(() => new VRetentionLog(Retention, VPlayerInfoRepo.FirstLoginDate).Send()).Schedule();
        VDataPool.Save(LatestDateKey, VTime.Now);
    }
}
