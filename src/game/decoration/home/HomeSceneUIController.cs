namespace Skarnel;

/// <summary>Plain changes of scene, for a button to be bound to.</summary>
public sealed class HomeSceneUIController : Component
{
    public void SkarnelScene() => GameManager.Instance.LoadScene(GameConfig.HOME_SCENE);

    public void BuildingScene() => GameManager.Instance.LoadScene(GameConfig.BUILDING_SCENE);
}
