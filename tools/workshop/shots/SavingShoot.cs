namespace Skarnel.Workshop;

/// <summary>The line that tells the player that progress can't be saved, and that it can again.</summary>
sealed class SavingShoot : IPhotoShoot
{
    public void Run(Album album)
    {
        using (var home = Play.AtHome(level: 12, gold: 520, album.Setup))
            Shoot(home, album, "home");

        using var level = Play.Level(5, album.Setup);
        Shoot(level, album, "level");
    }

    static void Shoot(Play game, Album album, string scene)
    {
        game.Wait(3);
        game.Disk.Fails = _ => true;
        GameManager.Instance.PlayerGold += 1;
        game.Wait(1.2f);
        album.Take(game, $"saving-fails-{scene}");

        game.Disk.Fails = null;
        game.Wait(1.2f);
        album.Take(game, $"saving-again-{scene}");
    }
}
