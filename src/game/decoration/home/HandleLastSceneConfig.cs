using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>Opens the screen that the player was sent to the home scene for. The token stays: the tour's way back depends on it.</summary>
public sealed class HandleLastSceneConfig : Component
{
    protected override void OnStart()
    {
        switch (GameManager.Instance.nextSceneConfig)
        {
            case GameConfig.SHOP_UI:
                BuildingSceneUIController.Instance.ShopUiOpen();
                break;
            case GameConfig.ROOM_TOUR_UI:
                BuildingSceneUIController.Instance.OpenRoomTour();
                break;
        }
    }
}
