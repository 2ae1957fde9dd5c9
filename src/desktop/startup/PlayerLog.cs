using System.Collections.Concurrent;
using System.Text;

namespace Skarnel.Desktop;

/// <summary>
/// Writes the <see cref="Log"/> to <c>logs/player.log</c> on a thread of its own. Each run starts a new file, and so does
/// a file that reaches its limit; the one before stays as <c>player-previous.log</c>.
/// </summary>
sealed class PlayerLog : IDisposable
{
    public const int MaxBytes = 1 << 20;
    const int MaxLineLength = 16_000;

    readonly BlockingCollection<string?> lines = new(boundedCapacity: 10_000);
    readonly string folder;
    readonly Thread writer;
    FileStream? file;

    public PlayerLog(string dataFolder)
    {
        folder = Path.Combine(dataFolder, "logs");
        writer = new Thread(WriteUntilClosed) { Name = "Log", IsBackground = true };
        writer.Start();
        Log.Written += OnWritten;
    }

    public void Dispose()
    {
        Log.Written -= OnWritten;
        lines.Add(null);
        writer.Join();
        file?.Dispose();
    }

    // A flood loses lines rather than holding up the frame.
    void OnWritten(LogLevel level, string message) =>
        lines.TryAdd($"{DateTime.UtcNow:O} {level,-7} {message.AsSpan(0, Math.Min(message.Length, MaxLineLength))}\n");

    void WriteUntilClosed()
    {
        while (lines.Take() is { } line)
        {
            try
            {
                var bytes = Encoding.UTF8.GetBytes(line);
                if (file is null || file.Position + bytes.Length > MaxBytes)
                    file = StartFile();
                file.Write(bytes);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // With the disk full or read-only, the terminal is the only place left.
                Console.Error.Write(line);
            }
        }
    }

    FileStream StartFile()
    {
        file?.Dispose();
        file = null;

        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, "player.log");
        if (File.Exists(path))
            File.Move(path, Path.Combine(folder, "player-previous.log"), overwrite: true);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
