namespace Skarnel;

/// <summary>The home screen, the shop and the room tour.</summary>
public static class HomeScene
{
    public static SceneDefinition Definition { get; } = new(GameConfig.HOME_SCENE, () =>
    [
        new Node("Music") { new SceneBGMHandler(SoundSO.HomeMusic) },
        new Camera { OrthographicSize = 64 / 9f, KeepsWidth = true },
        .. EveryScene.Objects(),
    ]);
}
