namespace Skarnel.Platform;

/// <summary>The player's own collection of pictures.</summary>
public interface IGallery
{
    /// <summary>Adds a picture without ever replacing one. <paramref name="done"/> learns, on the main thread, whether it was stored.</summary>
    void Save(byte[] png, string album, string name, Action<bool> done);
}

/// <summary>An album is a folder under <see cref="Settings.PicturesDir"/>. A name that is taken gets the first free number.</summary>
sealed class FolderGallery : IGallery
{
    static readonly Lock Naming = new();

    static string Root => Settings.Current.PicturesDir is { Length: > 0 } chosen
        ? chosen
        : Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);

    public void Save(byte[] png, string album, string name, Action<bool> done)
    {
        var (disk, folder) = (App.Host.Disk, Path.Combine(Root, album));
        App.RunInBackground(() =>
        {
            var saved = TryWrite(disk, folder, name, png);
            App.Post(() => done(saved));
        });
    }

    static bool TryWrite(IFileSystem disk, string folder, string name, byte[] png)
    {
        try
        {
            lock (Naming)
            {
                // Written aside first, so that a full disk leaves no half picture in the album.
                var aside = Path.Combine(folder, $".{name}.tmp");
                disk.Write(aside, png);

                var file = Path.Combine(folder, $"{name}.png");
                for (var number = 2; disk.Exists(file); number++)
                    file = Path.Combine(folder, $"{name} ({number}).png");

                disk.Move(aside, file);
                Log.Info($"Saved the picture {file}");
                return true;
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"Can't save a picture in {folder}: {failure.Message}");
            return false;
        }
    }
}

public sealed partial class Services
{
    public IGallery Gallery { get; set; } = new FolderGallery();
}

public sealed partial record Settings
{
    /// <summary>The folder that holds the <see cref="Album"/>. When empty, the user's pictures folder.</summary>
    public string PicturesDir { get; init; } = "";

    /// <summary>The album that room photos are saved in.</summary>
    public string Album { get; init; } = "Skarnel";
}
