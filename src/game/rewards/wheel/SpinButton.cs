/*
 * Gives its countdown base the time of the last free spin, and a press opens the wheel through the
 * scene's UI controller.
 */
using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>Opens the wheel.</summary>
public sealed class SpinButton() : CountdownButton("Wheel", Pictures.Wheel)
{
    protected override DateTime LastReward => LastSpinData.dateTime;

    public override void OnClick()
    {
        BuildingSceneUIController.Instance.SpinUiOpen();
        Sfx.Click();
        FirebaseManager.Instance.SendNormalEvent("click_Home_Spin", new Parameter("spinbtn", "click"));
    }
}
