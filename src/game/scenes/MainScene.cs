/*
 * Builds the puzzle scene in a lambda, and closes the list with the objects that EveryScene adds
 * to the playable scenes.
 */
namespace Skarnel;

/// <summary>The puzzle.</summary>
public static class MainScene
{
    public static SceneDefinition Definition { get; } = new(GameConfig.MAIN_SCENE, () =>
    [
        new Node("Music") { new SceneBGMHandler(SoundSO.PuzzleMusic) },
        new Canvas(CanvasOrder.Backdrop) { new Backdrop() },
        GamePlayManager.Template(),
        new GamePlayUIController().Layout(),
        new Node("First run") { new PZ_TutorialManager() },
        ClickVfxHandler.Sparkle(),
        .. EveryScene.Objects(),
    ]);
}
