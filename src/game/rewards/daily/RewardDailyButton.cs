/*
 * Puts the daily track on the home screen, where the base class uses LastReward to decide when the
 * tile wears its badge, and a press opens the track and logs the click.
 */
using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>Opens the daily track.</summary>
public sealed class RewardDailyButton() : CountdownButton("Daily", Pictures.Calendar)
{
    protected override DateTime LastReward => RewardDailyElementNew.LastClaimData.timeClaim;

    public override void OnClick()
    {
        BuildingSceneUIController.Instance.DailyRewardUiOpen();
        Sfx.Click();
        FirebaseManager.Instance.SendNormalEvent("click_game_btn_Dailyreward", new Parameter("dailylogin", "click"));
    }
}
