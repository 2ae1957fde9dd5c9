namespace Skarnel;

/// <summary>The puzzle.</summary>
public static class MainScene
{
    public static SceneDefinition Definition { get; } = new(GameConfig.MAIN_SCENE, () =>
    [
        new Node("Music") { new SceneBGMHandler(SoundSO.PuzzleMusic) },
        new Camera { OrthographicSize = 64 / 9f, KeepsWidth = true },
    ]);
}
