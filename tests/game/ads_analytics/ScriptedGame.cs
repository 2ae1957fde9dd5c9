namespace Skarnel.Tests;

/// <summary>A game on the home screen, whose ad networks do only what the test tells them.</summary>
public abstract class ScriptedGame : IDisposable
{
    protected static readonly AdError NoFill = new(509, "No fill");

    protected ScriptedGame()
    {
        Game = Play.Boot(new Setup
        {
            Profile = profile => profile.maxLevel = 4,
            Services = services => (services.Mediation, services.AdMob) = (Mediation, AdMob),
        });
        AdMob.AppOpenAd.Closed!();
        Game.Wait(16);
    }

    protected static QV_AdManager Ads => QV_AdManager.Instance;

    protected Play Game { get; }

    protected ScriptedMediation Mediation { get; } = new();

    protected ScriptedAdMob AdMob { get; } = new();

    protected IMediationListener Network => Mediation.Listener;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>In simulated real time, to a tenth.</summary>
    protected double SecondsUntil(Func<bool> condition)
    {
        var start = Time.RealNow;
        Game.WaitUntil(condition, 100);
        return Math.Round(Time.RealNow - start, 1);
    }

    /// <summary>Fails so many times, and gives the wait for the next attempt after each.</summary>
    protected double[] Waits(int times, Action fail, Func<int> attempts) => [.. Enumerable.Range(0, times).Select(_ =>
    {
        fail();
        var before = attempts();
        return SecondsUntil(() => attempts() > before);
    })];
}
