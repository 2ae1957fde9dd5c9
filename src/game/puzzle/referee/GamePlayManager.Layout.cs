namespace Skarnel;

public sealed partial class GamePlayManager
{
    const float CanvasUnitsPerUnit = 135;

    /// <summary>The puzzle without its interface: the camera, the referee and what the board needs round it.</summary>
    public static Node Template()
    {
        var camera = new Camera { OrthographicSize = Screen.Reference.Y / CanvasUnitsPerUnit / 2 };
        var (levelHandler, featureHandler) = (new LevelHandler(), new FeatureHandler());
        return new Node("Puzzle")
        {
            camera.With(new CameraSizeController(camera)),
            new Node("Level").With(levelHandler),
            new Node("Boosters").With(featureHandler),
            LimitBottom.Template(),
        }.With(new IgnoreCollision(BoardLayers.IgnoredPairs), new GamePlayManager(levelHandler, featureHandler), new GamePlayHandler());
    }
}
