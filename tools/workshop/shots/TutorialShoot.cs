using IsomatricBuildingSystem;

namespace Skarnel.Workshop;

/// <summary>Every step at which a new player meets the hand.</summary>
sealed class TutorialShoot : IPhotoShoot
{
    public void Run(Album album)
    {
        using var game = Play.Boot(album.Setup with { NewPlayer = true });
        game.Press("Continue");
        Steps("first-bolt", "first-hole", "second-bolt", "second-hole", "next");

        game.Open(LevelManager.Instance.GetLevelById(3)!);
        Steps("drill-button", "drill-spot");
        game.Open(LevelManager.Instance.GetLevelById(6)!);
        Steps("screwdriver-button", "screwdriver-bolt");

        GameManager.Instance.m_PlayerData.maxLevel = 1;
        Visit(GameConfig.HOME_SCENE);
        Step("play");
        Visit(GameConfig.BUILDING_SCENE);
        Step("gift");

        // A player who waves the gift away and picks up a standing item is shown the other tools.
        game.Tap(Vector2.One);
        IBGamePlayManager.Instance.InitializeWithBuilding(BuildingSourceManager.Instance.TutorialGift);
        game.Wait(1);
        game.Press("Colour");
        Steps("colour");

        // The drag is shown only with an item in hand.
        var item = BS_TutorialManager.Instance.building = IBGamePlayManager.Instance.targetBuilding!;
        Steps("turn");
        album.Take(game, "tutorial-drag", after: 1.2f);
        game.DragTo(item, new Cell(3, 2));
        Steps("done", "photo", "save", "home");

        void Visit(string scene)
        {
            GameManager.Instance.LoadScene(scene);
            game.WaitForScene(scene);
        }

        void Step(string name)
        {
            game.WaitUntil(() => game.Hand is not null);
            album.Take(game, $"tutorial-{name}", after: 1.05f);
        }

        void Steps(params string[] names)
        {
            foreach (var name in names)
            {
                Step(name);
                game.PressHand();
                game.Wait(0.8f);
            }
        }
    }
}
