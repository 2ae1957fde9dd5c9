namespace Skarnel;

/// <summary>A room being decorated.</summary>
public static class BuildingScene
{
    public static SceneDefinition Definition { get; } = new(GameConfig.BUILDING_SCENE, () =>
    [
        new Node("Music") { new SceneBGMHandler(SoundSO.HomeMusic) },
        new Camera { OrthographicSize = 64 / 9f, KeepsWidth = true },
    ]);
}
