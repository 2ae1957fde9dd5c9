namespace Skarnel;

/// <summary>Which file each of the game's sounds is, and how loud it plays.</summary>
public sealed record SoundTable(IReadOnlyList<SoundTable.Entry> Effects, SoundTable.Entry Tap, SoundTable.Entry PuzzleMusic, SoundTable.Entry HomeMusic)
{
    public sealed record Entry(string Name, string Clip, float Volume = 1);

    public static SoundTable Load() => Content.Json<SoundTable>("sound/sounds.json", Check);

    public IEnumerable<Entry> Entries() => [.. Effects, Tap, PuzzleMusic, HomeMusic];

    static void Check(SoundTable table, ContentCheck check)
    {
        HashSet<string> names = [];
        foreach (var (index, effect) in table.Effects.Index())
            CheckEntry(effect, $"effects[{index}]");
        CheckEntry(table.Tap, "tap");
        CheckEntry(table.PuzzleMusic, "puzzleMusic");
        CheckEntry(table.HomeMusic, "homeMusic");

        void CheckEntry(Entry? entry, string field)
        {
            check.That(entry is not null, field, "must not be null");
            check.That(names.Add(entry.Name), $"{field}.name", $"\"{entry.Name}\" is used twice");
            check.That(entry.Volume is >= 0 and <= 1, $"{field}.volume", "must be from 0 to 1");
            check.That(Content.Exists(entry.Clip), $"{field}.clip", $"there is no file \"{entry.Clip}\"");

            // Reads the header now, so that a broken file is reported at the start and not in the middle of a level.
            AudioClip.Load(entry.Clip);
        }
    }
}
