/*
 * Reports game events and ad income for attribution by appending JSON lines to the "adjust"
 * analytics file. Callers reach it through Services.Adjust, which can be replaced, and pass an
 * event token that they pick from the settings. The filed service adds the account's app token and
 * environment to each line.
 */
namespace Skarnel.Platform;

/// <summary>The attribution service.</summary>
public interface IAdjust
{
    void TrackEvent(string token);

    void TrackAdRevenue(AdRevenue revenue);
}

/// <summary>
/// AdUnit and Placement may be null, and AnalyticsFile then leaves them out of the line.
/// </summary>
public sealed record AdRevenue(string Source, double Revenue, string Currency, string Network, string? AdUnit = null, string? Placement = null);

sealed class FiledAdjust : IAdjust
{
    /// <summary>
    /// Read anew at each call, so a change of the current settings shows in the next line.
    /// </summary>
    static AdjustSettings Account => Settings.Current.Adjust;

    /// <summary>
    /// The member names become the JSON keys in camel case: appToken, environment, event.
    /// </summary>
    public void TrackEvent(string token) => AnalyticsFile.Add("adjust", new { Account.AppToken, Account.Environment, Event = token });

    public void TrackAdRevenue(AdRevenue revenue) => AnalyticsFile.Add("adjust", new { Account.AppToken, Account.Environment, AdRevenue = revenue });
}

/// <summary>The game's Adjust account, and the token of each of its events.</summary>
public sealed record AdjustSettings
{
    public string AppToken { get; init; } = "";

    public string Environment { get; init; } = "sandbox";

    public string InterShow { get; init; } = "intreq";

    public string InterDisplayed { get; init; } = "intopn";

    public string RewardShow { get; init; } = "rewreq";

    public string RewardDisplayed { get; init; } = "rewopn";

    public string LevelStart { get; init; } = "lvlbeg";

    public string LevelAchieved { get; init; } = "lvlwon";

    public string LevelFail { get; init; } = "lvllos";
}

public sealed partial record Settings
{
    public AdjustSettings Adjust { get; init; } = new();
}

public sealed partial class Services
{
    public IAdjust Adjust { get; set; } = new FiledAdjust();
}
