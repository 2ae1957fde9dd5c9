/*
 * Builds the objects of the first scene: the splash and the managers, several of which other code
 * reaches through their Instance. Those marked isDontDestroyOnLoad here stay when another scene is
 * loaded. LevelManager takes its chapters in the constructor, so ChapterData.LoadAll runs while
 * the scene is being built.
 */
using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>The objects that last the whole run.</summary>
public static class StartScene
{
    public static SceneDefinition Definition { get; } = new("StartScene", () =>
    [
        SplashCanvasController.Create(),
        new Node("Firebase") { new FirebaseManager { isDontDestroyOnLoad = true } },
        new Node("Ads") { new QV_AdManager() },
        new Node("Session") { new GameManager { isDontDestroyOnLoad = true } },
        new Node("Input") { new InputManager { isDontDestroyOnLoad = true } },
        new Node("Decor catalogue") { new BuildingSourceManager() },
        new Node("Levels") { new LevelManager(ChapterData.LoadAll()) { isDontDestroyOnLoad = true }, new SkinManager { isDontDestroyOnLoad = true } },
        new Node("Store review") { new InGameReviewManager { isDontDestroyOnLoad = true } },
        new Node("Sound") { new SoundManager { isDontDestroyOnLoad = true }, new ClickSoundHandler(SoundSO.Tap) },
    ]);
}
