namespace Skarnel;

/// <summary>The game's own lines in the debug log.</summary>
public static class LogUtils
{
    public const string TAG = "Skarnel: ";

    public static bool isLogged = true;

    public static void Log(object? mess)
    {
        if (isLogged)
            Engine.Log.Info(TAG + mess);
    }
}
