/*
 * Describes the decorating scene as a lambda that builds its objects. The canvas is built first,
 * because its out variables give the controller its screens, and the tutorial the editing handler
 * and the save button. In the returned list it still comes after the tutorial, so the order of
 * building and the order of the list must be kept apart.
 */
using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>A room being decorated.</summary>
public static class BuildingScene
{
    public static SceneDefinition Definition { get; } = new(GameConfig.BUILDING_SCENE, () =>
    {
        // Editing starts open, while the room view and the preview start closed.
        var screens = new Canvas(CanvasOrder.Scene)
        {
            UIHandler.Closed(out RoomViewUIHandler view),
            UIHandler.Open(out BuildingUIHandler editing),
            BuildingFeatureController.Layout(),
            UIHandler.Closed(out PreviewImageCropperUIHandler preview),
            new BuildingSceneUIController { homeSceneUIHandler = view, buildingUIHandler = editing, previewImageCropperUIHandler = preview },
        };
        return
        [
            new Node("Music") { new SceneBGMHandler(SoundSO.HomeMusic) },
            new Camera { OrthographicSize = 64 / 9f, KeepsWidth = true }.With(new RoomFraming()),
            new Node("Background") { new IsomatricBackground() },
            new Node("Editor") { new IBGamePlayManager(), new GridBuildingSystem(), new PlacedBuildingHandler() },
            new Node("House") { new HouseHandler() },
            new Node("Photographer") { new ImageCropperManager() },

            // Its gift has to be made before the catalogue bar wakes and lists the items.
            new Node("First run") { new BS_TutorialManager(editing, preview.saveBtn) },
            screens,
            .. EveryScene.Objects(),
        ];
    });
}
