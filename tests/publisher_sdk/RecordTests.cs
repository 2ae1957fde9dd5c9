/*
 * Calls the log methods directly and compares chosen fields of the records that reach an in-memory
 * publisher. xUnit makes a new instance for each test, so the constructor gives each one a fresh
 * SDK and Dispose ends it. The publisher outlives a restart of the SDK, so records of several runs
 * add up in it. Queued records become visible only after a flush, which Sent does before it reads.
 */
namespace Vexlar.Tests;

public sealed class RecordTests : IDisposable
{
    readonly FakePublisher publisher = new();
    readonly Play sdk;

    public RecordTests() => sdk = Sdk.Start(Sdk.With(publisher));

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void Ads_are_counted_by_type_and_across_runs()
    {
        // The counters are stored, so the second interstitial is number 2 even after the restart.
        // The banner leaves adCount at 1, while the reward raises it to 3. The level stays 5
        // although the third call passes 3, and a revenue of NaN arrives as 0.
        DWHLog.Log.AdsLog(5, AdType.Interstitial, "win");
        DWHLog.Log.AdsLog(AdType.Banner, "bottom", "exact", "NZ", double.NaN, "house", "none");
        sdk.StartAgain();
        DWHLog.Log.AdsLog(3, AdType.Interstitial, "lose");
        DWHLog.Log.AdsLog(AdType.Reward, "skip", "exact", "NZ", 0.25, "house", "none");
        Assert.Equal(
            ["0 Interstitial 1 1 5 0 null", "1 Banner 1 1 5 0 NZ", "2 Interstitial 2 2 5 0 null", "3 Reward 1 3 5 0.25 NZ"],
            Sent("ads", "apiId", "$type", "typeCount", "adCount", "level", "adRev", "adCountry"));
    }

    [Fact]
    public void A_level_once_passed_is_replayed()
    {
        // The first pass divides the statuses: later passes and failures become replays, while a
        // skip keeps its name. The level field goes from 0 to 7 with that pass. Counts are kept
        // per difficulty, so "Special" starts again at play 1 with no failures.
        foreach (var status in (LevelStatus[])[LevelStatus.Fail, LevelStatus.Pass, LevelStatus.Pass, LevelStatus.Fail, LevelStatus.Skip])
            DWHLog.Log.LevelLog(7, TimeSpan.FromSeconds(41.9), 0, "Normal", status);
        DWHLog.Log.LevelLog(7, 9, 0, "Special", LevelStatus.Pass);

        Assert.Equal(
            ["Fail 1 1 0 41", "Pass 2 1 7 41", "ReplayPass 3 1 7 41", "ReplayFail 4 2 7 41", "Skip 5 2 7 41", "Pass 1 0 7 9"],
            Sent("level", "$status", "playCount", "failCount", "level", "duration"));
        // The mark of a passed level is the time of the pass in Unix seconds, here 09:00 UTC on
        // 2026-03-02.
        Assert.Equal(1772442000, VDataPool.GetOrDefault("HasPassedLevel_7_Difficulty_Normal", 0L));
    }

    [Fact]
    public void Doubtful_values_are_corrected_or_logged_and_still_sent()
    {
        Sdk.Mark(-5);
        DWHLog.Log.PropertyLog("hat", "red", -1);
        DWHLog.Log.FunnelLog("intro", "begin", 0);
        sdk.Clock.Advance(TimeSpan.FromDays(1));
        DWHLog.Log.FunnelLog("intro", "next", 1);
        DWHLog.Log.InAppLog("pack", "USD", 4.5m, "t1", "p1", "shop");
        // Raising an amount of -5 and a priority of -1 to 0 is silent, and so is a funnel step
        // taken in order a day later.
        Assert.False(sdk.HasLogged("Dwh Log invalid"));

        DWHLog.Log.FunnelLog("intro", "next", 1);
        DWHLog.Log.FunnelLog("intro", "leap", 3);
        DWHLog.Log.InAppLog("pack", "", 2, "t2", "p2", "shop");
        Assert.True(sdk.HasLogged("This device already joined the funnel intro of the priority 1"));
        Assert.True(sdk.HasLogged("Funnel intro not created in order"));
        Assert.True(sdk.HasLogged("considering it as USD"));

        Assert.Equal(["0"], Sent("resource", "amount"));
        Assert.Equal(["hat red 0"], Sent("property", "$pName", "$pValue", "priority"));
        // The funnel keeps the day of its first step, even for steps logged a day later. The
        // repeated 1 and the leap to 3 are logged as doubtful but still arrive.
        Assert.Equal(["2026-03-02 0", "2026-03-02 1", "2026-03-02 1", "2026-03-02 3"], Sent("funnel", "$funnelDay", "$priority"));
        Assert.Equal(["4.50 USD 4.5 4.5 1", "2.00 USD 6.5 4.5 2"], Sent("in_app", "price", "currencyCode", "inAppLtv", "maxInApp", "inAppCount"));
    }

    [Fact]
    public void Actions_are_sent_only_when_the_configuration_asks_for_them()
    {
        DWHLog.Log.ActionLog("Shop");
        sdk.Pause();
        Assert.Empty(Sent("action", "$aTo"));

        publisher.Config = FakePublisher.ConfigOf(("vCoreAnalyticActionLogEnable", true));
        sdk.StartAgain();
        sdk.Clock.Advance(TimeSpan.FromSeconds(4));
        DWHLog.Log.ActionLog("Shop");
        sdk.Pause(TimeSpan.FromSeconds(9));
        // The stop's own record arrives first, since the records made around it wait for the
        // flush. Its time is 0 because no time passed after the shop was opened.
        Assert.Equal(["Shop GameStop 0", "GameStart Shop 4", "GameStop GameContinue 9"], Sent("action", "$aFrom", "$aTo", "aTime"));
    }

    [Fact]
    public void Each_stop_reports_the_time_in_the_foreground_and_a_lost_report_still_counts()
    {
        PlayFor(40);
        PlayFor(20);
        publisher.Offline = true;
        PlayFor(5);
        publisher.Offline = false;
        sdk.StartAgain();
        PlayFor(7);
        // The three minutes of each pause do not count. The report of 5 seconds is lost offline,
        // yet the next total is 60 + 5 = 65. That record comes from the quit inside StartAgain,
        // with 0 seconds since the last continue.
        Assert.Equal(["1 40 40", "1 20 60", "1 0 65", "2 7 72"], publisher.Fields("session", "sessionId", "sessionTime", "modeTotalTime"));

        void PlayFor(int seconds)
        {
            sdk.Clock.Advance(TimeSpan.FromSeconds(seconds));
            sdk.Pause(TimeSpan.FromMinutes(3));
        }
    }

    [Fact]
    public void Retention_is_reported_on_the_first_start_of_each_local_day()
    {
        // From 12:00 local time. The local day turns three hours before the universal one.
        sdk.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), null, null));
        // The starts fall at about 23:00, 01:00, 02:00 and, a day later, 02:00 local time. Only
        // the second and the last open a new local day, so with the first start there are three
        // records.
        foreach (var hours in (int[])[11, 2, 1, 24])
        {
            sdk.NextFlush();
            sdk.StartAgain(TimeSpan.FromHours(hours));
        }

        Assert.Equal(["0 2026-03-02", "1 2026-03-02", "2 2026-03-02"], Sent("retention", "day", "localDate"));

        // With the clock set back 30 days, the day and the session time stop at 0 instead of going
        // negative.
        sdk.Clock.AdjustTime(sdk.Clock.GetUtcNow().AddDays(-30));
        sdk.Pause();
        Assert.Equal("0 0", publisher.Fields("session", "$retentionDay", "sessionTime").Last());
    }

    IEnumerable<string> Sent(string kind, params string[] fields)
    {
        sdk.NextFlush();
        return publisher.Fields(kind, fields);
    }
}
