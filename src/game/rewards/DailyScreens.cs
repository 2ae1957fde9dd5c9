using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>The daily track and the wheel, each under its claim popup.</summary>
public static class DailyScreens
{
    /// <summary>Builds them closed, and hands them to the router.</summary>
    public static Widget For(BuildingSceneUIController router)
    {
        var screens = new Widget(nameof(DailyScreens))
        {
            UIHandler.Closed(out DailyRewardUIHandler daily),
            UIHandler.Closed(out daily.dailyClaimPopup),
            UIHandler.Closed(out SpinUIHandler wheel),
            UIHandler.Closed(out wheel.spinClaimPopup),
            new GiveRewardFx().As(out var flyingIcon).Node,
        }.Fill();
        daily.giveRewardFx = daily.dailyClaimPopup.giveRewardFx = wheel.giveRewardFx = wheel.spinClaimPopup.giveRewardFx = flyingIcon;
        wheel.spinClaimPopup.spinUIHandler = wheel;
        (router.dailyRewardUIHandler, router.spinUIHandler) = (daily, wheel);
        return screens;
    }
}
