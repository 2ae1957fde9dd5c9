/*
 * Turns ad and level moments into Adjust events by picking a token from the current settings and
 * passing it to the current service, both looked up at each call, so Game.Start must have set them
 * first.
 */
namespace Skarnel;

/// <summary>The attribution events. None carries a value, not even its level.</summary>
public static class AdjustManager
{
    static AdjustSettings Tokens => Settings.Current.Adjust;

    public static void OnInterShow() => Track(Tokens.InterShow);

    public static void OnInterDisplayed() => Track(Tokens.InterDisplayed);

    public static void OnRewardShow() => Track(Tokens.RewardShow);

    public static void OnRewardDisplayed() => Track(Tokens.RewardDisplayed);

    public static void LevelStart(int level) => Track(Tokens.LevelStart);

    public static void LevelAchieved(int level) => Track(Tokens.LevelAchieved);

    public static void LevelFail(int level) => Track(Tokens.LevelFail);

    static void Track(string token) => Services.Current.Adjust.TrackEvent(token);
}
