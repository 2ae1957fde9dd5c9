/*
 * Opens the shop screen on a click, with a sound and an analytics event.
 */
using IsomatricBuildingSystem;

namespace Skarnel;

public sealed class ShopButton : Component
{
    public void OnClick()
    {
        BuildingSceneUIController.Instance.ShopUiOpen();
        Sfx.Click();
        FirebaseManager.Instance.SendNormalEvent("Click_Home_Shop");
    }
}
