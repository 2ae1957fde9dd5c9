namespace Skarnel;

/// <summary>The puzzle.</summary>
public static class MainScene
{
    public static SceneDefinition Definition { get; } = new(GameConfig.MAIN_SCENE, () =>
    [
        new Camera { OrthographicSize = 64 / 9f, KeepsWidth = true },
    ]);
}
