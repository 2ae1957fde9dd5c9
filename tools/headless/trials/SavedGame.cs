using Pyxlor;

namespace Skarnel.Headless;

/// <summary>The files of a data folder, by their names within it.</summary>
public sealed class SavedGame(IEnumerable<KeyValuePair<string, byte[]>> files)
{
    public Dictionary<string, byte[]> Files { get; } = new(files);

    /// <summary>Every kind of file, with its previous copy: a player who has furnished a room and has just won a level.</summary>
    public static SavedGame AfterLevel(int number)
    {
        using var game = Play.Level(number, new Setup { Saves = () => Storage.Save(PlayerPrefsConfig.PYX_SETTINGS[1..], BinaryRecord.Write(new PyxGameConfig())) });
        game.WinAndCollect();
        game.EnterRoom();
        game.Place("Rubber Plant");
        game.Press("View");
        game.Restart();
        game.Quit();
        return Of(game);
    }

    public static SavedGame Of(Play game) =>
        new(game.Disk.Files.Select(file => KeyValuePair.Create(NameIn(Play.DataFolder, file.Key), file.Value)));

    /// <summary>
    /// Regular files only, of at most <paramref name="largest"/> bytes, and none that the game has set aside: a fault trial
    /// may leave pipes, devices or files as large as a disk, in such a copy or in a journal's older part, which is never read.
    /// </summary>
    public static SavedGame Read(string folder, long largest = long.MaxValue) => new(Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Where(path => !path.Contains(".damaged-", StringComparison.Ordinal) && new DiskFileSystem().KindOf(path) == EntryKind.File)
        .Where(path => new FileInfo(path).Length <= largest)
        .Select(path => KeyValuePair.Create(NameIn(folder, path), File.ReadAllBytes(path))));

    public void Write(string folder)
    {
        foreach (var (name, content) in Files)
            new DiskFileSystem().Write(Path.Combine(folder, name), content);
    }

    /// <summary>Starts a headless game on a copy of these files, and runs no frame.</summary>
    public Play Launch() => Play.Launch(new Setup
    {
        NewPlayer = true,
        Saves = () =>
        {
            foreach (var (name, content) in Files)
                Storage.Disk.Write(Storage.PathOf(name), content);
        },
    });

    static string NameIn(string folder, string path) => Path.GetRelativePath(folder, path).Replace(Path.DirectorySeparatorChar, '/');
}
