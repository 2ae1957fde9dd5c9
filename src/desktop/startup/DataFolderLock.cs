namespace Skarnel.Desktop;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it however the process ends.</summary>
static class DataFolderLock
{
    /// <summary>Null for a folder that can't be written to: its saves can still be played, and no copy can harm them.</summary>
    public static IDisposable? Take(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"can't use the data folder {folder}: {failure.Message}");
        }

        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"another copy is already running on {folder}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
