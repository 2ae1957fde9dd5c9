namespace Skarnel;

// The gates that keep ads from a player who is still learning.
public sealed partial class GameManager
{
    const int FirstLevelWithAds = 4;

    bool _AOAAvailable = true;

    public QV_AdManager qv_adManager => QV_AdManager.Instance;

    public FirebaseManager firebaseManager => FirebaseManager.Instance;

    /// <inheritdoc cref="QV_AdManager.ShowInterstitial(string, Action)"/>
    public bool ShowInterAds(string placement, Action? successCallback = null) =>
        MaxLevel >= FirstLevelWithAds && qv_adManager.ShowInterstitial(placement, successCallback);

    /// <inheritdoc cref="QV_AdManager.ShowInterstitial(string, Action)"/>
    public bool ShowInterAdsCap10(string placement, Action? successCallback = null) =>
        MaxLevel >= FirstLevelWithAds && qv_adManager.ShowInterAdsCaping10s(placement, successCallback);

    public bool IsInTut() => MaxLevel < FirstLevelWithAds || levelSO.gameId < FirstLevelWithAds || BS_TutorialManager.InstanceOrNull is not null;

    public bool IsOAAReady() => qv_adManager.IsOAAReady();

    public void ShowOAA(bool isFirstShow)
    {
        if (_AOAAvailable)
            qv_adManager.ShowOAA();

        _AOAAvailable = true;
    }

    /// <summary>Skips the next app-open ad. For when the game itself sends the player to another program.</summary>
    public void DisableAOA() => _AOAAvailable = false;
}
