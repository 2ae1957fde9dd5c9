/*
 * Photographs the screens that hold up a player and those opened by debug keys. Most go through
 * Take, which boots a fresh game from its own setup, so no picture inherits the state of another.
 * The rating prompt starts inside a level instead and so has its own block.
 */
using Pyxlor;

namespace Skarnel.Workshop;

/// <summary>What can stand between a player and the game, and the developers' aids.</summary>
sealed class GateShoot : IPhotoShoot
{
    public void Run(Album album)
    {
        Take(album, "gate-privacy", album.Setup with { NewPlayer = true });
        Take(album, "gate-update", album.Setup with { Settings = new Settings { Version = "0.1" } });

        var offline = album.Setup with { Services = services => services.Reachability = new NoNetwork() };
        Take(album, "studio-connection", offline, _ => CheckInternet.ChecInternetAvailable());
        // Keeps the missing network of the setup above and adds a stored config that requires a
        // connection.
        Take(album, "gate-offline", offline with
        {
            Saves = () => Storage.Disk.Write(Storage.PathOf("settings.pyxlor"), BinaryRecord.Write(new PyxGameConfig { isInternetConnectionRequired = true })),
        });

        // The saved "never" is deleted before launch, or it would keep the prompt away. The braces
        // close this game before the next one starts.
        using (var due = Play.Level(5, album.Setup with { Saves = () => Store.Delete(GameConfig.NEVER_RATE) }))
        {
            due.Press("Star 5");
            due.Wait(1.5f);
            album.Take(due, "rating");
        }

        var aids = album.Setup with { Settings = new Settings { DebugAids = true } };
        Take(album, "studio-update", aids, _ => Input.QueueKey("S"));
        Take(album, "studio-rate", aids, game =>
        {
            Input.QueueKey("A");
            game.Press("Star 4");
        });
        Take(album, "cheats", aids, game => Array.ForEach(["Cheats", "Stamp", "Stamp", "Move", "Gold amount"], game.Press));
    }

    /// <summary>
    /// The optional step runs straight after boot and before the wait, so whatever it opens has 1.5
    /// seconds to settle.
    /// </summary>
    static void Take(Album album, string name, Setup setup, Action<Play>? reach = null)
    {
        using var game = Play.Boot(setup);
        reach?.Invoke(game);
        game.Wait(1.5f);
        album.Take(game, name);
    }

    sealed class NoNetwork : IReachability
    {
        public bool IsReachable => false;
    }
}
