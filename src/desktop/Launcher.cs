using Skarnel.Platform;

namespace Skarnel.Desktop;

/// <summary>One run of the program, from its command line to its exit code.</summary>
static class Launcher
{
    /// <param name="drive">Runs the frames in place of the main loop, for tools that measure them.</param>
    /// <param name="refused">Shows the line of a refused start once more, after the console has it.</param>
    public static int Run(string[] arguments, TextWriter output, TextWriter errors, Action<MainLoop>? drive = null, Action<string>? refused = null)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.Help)
                output.WriteLine(Options.Usage);
            else
                Play(options, drive ?? (loop => loop.Run()));
            return 0;
        }
        catch (Exception failure) when (failure.GetBaseException() is StartupException or ContentException)
        {
            var line = $"Skarnel: {failure.GetBaseException().Message.ReplaceLineEndings(" ")}";
            errors.WriteLine(line);
            errors.Flush();
            refused?.Invoke(line);
            return 1;
        }
    }

    static void Play(Options options, Action<MainLoop> drive)
    {
        NativeHeap.Tune();
        using var signals = new QuitSignals();
        var settings = SettingsFiles.Load(Path.Combine(AppContext.BaseDirectory, "settings.json"), options.SettingsFile);
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        using var log = new PlayerLog(options.DataFolder);

        // The first SVG and the first JSON each cost about as much as opening the window, so the three overlap.
        Task.Run(ContentAudit.ReadCatalogues);
        Task.Run(() => Pictures.Logo.Rasterise(1, 1).Dispose());
        using var window = NativeChatter.Muted(() => new GameWindow());
        using var sound = NativeChatter.Muted(SoundDevice.TryOpen);

        try
        {
            Screen.Resize(window.SizeInPixels.Width, window.SizeInPixels.Height);
            Game.Start(new Host(Path.GetFullPath(options.DataFolder)), settings, DesktopServices.Create());
            window.Show();
            drive(new MainLoop(window, sound, signals));
        }
        catch (Exception failure)
        {
            Log.Fault(failure);
            throw;
        }
        finally
        {
            // Even a run that broken content cuts short keeps what the player has earned.
            App.Quit();
        }
    }
}
