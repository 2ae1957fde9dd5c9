using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>Announces a decor item that the player has just got, and offers to go and place it.</summary>
public sealed partial class NewItemCanvas : PooledPopup
{
    static PoolSupporter? template;

    Label nameTxt = null!;

    public static void Spawn(IsoBuildingSO item)
    {
        var copy = Spawn<NewItemCanvas>(ref template);
        (copy.rewardIcon.Picture, copy.nameTxt.Text) = (item.icon, item.buildingName);
    }

    public void NoThankBtnClick() => Hide();

    public void DecorNowBtnClick()
    {
        Hide();
        GameManager.Instance.LoadScene(GameConfig.HOME_SCENE, GameConfig.SHOP_UI, GameConfig.ROOM_TOUR_UI);
    }
}
