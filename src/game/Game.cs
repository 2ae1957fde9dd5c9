namespace Skarnel;

/// <summary>Where a host starts Skarnel. From then on it talks to <see cref="App"/> alone.</summary>
public static class Game
{
    /// <exception cref="ContentException">A content file is missing or wrong.</exception>
    public static void Start(Host host, Settings settings, Services services)
    {
        Settings.Current = settings;
        Services.Current = services;
        App.Start(host);
        Renderer.Surround = Surround.Picture;
        SavingNotice.Begin();

        VexlarMain.BeforeSplashScreen();
        VexlarMain.Init();
        Scenes.Begin(StartScene.Definition, HomeScene.Definition, MainScene.Definition, BuildingScene.Definition);
        VexlarMain.AfterFirstScene();
    }
}
