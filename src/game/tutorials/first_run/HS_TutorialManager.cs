/*
 * Settles, one frame after the start, how far the first run has come. A stored flag switches the
 * node off, a win stores the flag, and otherwise the Play button is spotlighted and the banner
 * hidden once neither the shop nor the tour is running. Showing the puzzle chapter after a win
 * also completes the run, and brings the banner back.
 */
using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>Sends a player who comes home before the first win back to the puzzle. Any later arrival completes the first run.</summary>
public sealed class HS_TutorialManager(Node playButton, Node roomTourButton) : Component
{
    static Vector2 playBtnSize => new(550, 280);

    static bool IsComplete => Store.Get(GameConfig.IS_COMPLETE_TUTORIAL, false);

    /// <summary>
    /// A MaxLevel of 1 means no win yet; 2 means that the first level is behind the player.
    /// </summary>
    static bool HasWon => GameManager.Instance.MaxLevel >= 2;

    /// <summary>The player may have been sent straight to the shop or the tour.</summary>
    static bool IsHomeCovered => BuildingSceneUIController.Instance is { shopUIHandler.IsRunning: true } or { roomTourUIHandler.IsRunning: true };

    public void TutorialInit()
    {
        if (IsComplete)
            Node.SetActive(false);
        else if (HasWon)
            Store.Set(GameConfig.IS_COMPLETE_TUTORIAL, true);
        else
            After(Wait.Until(() => !IsHomeCovered), FollowPlayButton);
    }

    public void FollowPlayButton() => Follow(playButton, "Tap Play to start");

    public void FollowRoom() => Follow(roomTourButton, "Visit your rooms");

    public void FollowLevelCad()
    {
        // Since the flag is stored below, a second showing of the chapter stops here.
        if (IsComplete || !HasWon)
            return;

        Store.Set(GameConfig.IS_COMPLETE_TUTORIAL, true);
        QV_AdManager.Instance.ShowBanner();
    }

    protected override void OnEnable() => BuildingSceneUIController.OnPuzzleChapterShow += FollowLevelCad;

    protected override void OnStart()
    {
        TutorialUIManager.InstanceOrNull?.ShowIrisShot(false);
        After(Wait.Frame, TutorialInit);
    }

    protected override void OnDisable() => BuildingSceneUIController.OnPuzzleChapterShow -= FollowLevelCad;

    static void Follow(Node button, string caption)
    {
        // The callers are public and may come after completion, when neither spotlight nor banner
        // may be touched.
        if (IsComplete)
            return;

        TutorialUIManager.InstanceOrNull?.ShowUnmask(button, playBtnSize, caption);
        QV_AdManager.Instance.HideBanner();
    }
}
