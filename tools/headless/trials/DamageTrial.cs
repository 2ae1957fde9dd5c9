using Tiravo;

namespace Skarnel.Headless;

/// <summary>Starts the game on saves of which one file was emptied, cut short or had bits flipped. It must still be playable, and again after a restart.</summary>
public sealed class DamageTrial
{
    static readonly Lazy<SavedGame>[] Sound = [new(() => SavedGame.AfterLevel(2)), new(() => SavedGame.AfterLevel(17))];

    readonly SavedGame saves;
    readonly string description;

    /// <summary>The seed picks the saves, the file and the damage.</summary>
    public DamageTrial(int seed)
    {
        var random = new Random(seed);
        saves = new SavedGame(Sound[random.Next(Sound.Length)].Value.Files);

        // The profile comes up most, since it has no checksum to turn damage away.
        string[] names = [.. saves.Files.Keys.Where(name => !name.EndsWith(".bak")).Order(), GameUtility.PlayerDataFile, GameUtility.PlayerDataFile];
        var name = names[random.Next(names.Length)];
        description = $"{name} {Damage(name, random)}";
        if (saves.Files.ContainsKey(name + ".bak") && random.Next(3) == 0)
            description += $", and its previous copy {Damage(name + ".bak", random)}";
    }

    /// <exception cref="PlayException">The game did not come through.</exception>
    public void Run()
    {
        using var game = saves.Launch();
        game.ProvePlayable();
        game.Quit();
        game.Relaunch();
        game.WaitForScene();
    }

    public override string ToString() => description;

    string Damage(string name, Random random)
    {
        var content = saves.Files[name] = [.. saves.Files[name]];
        switch (random.Next(10))
        {
            case 0:
                saves.Files[name] = [];
                return "emptied";
            case < 3:
                saves.Files[name] = content[..random.Next(content.Length)];
                return $"cut to {saves.Files[name].Length} bytes";
            case var kind:
                int[] bits = [.. Enumerable.Range(0, kind < 9 ? 1 : 4).Select(_ => random.Next(8 * content.Length))];
                foreach (var bit in bits)
                    content[bit / 8] ^= (byte)(1 << bit % 8);
                return $"flipped at bit {string.Join(", ", bits)}";
        }
    }
}
