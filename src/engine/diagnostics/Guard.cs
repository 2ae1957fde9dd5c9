namespace Skarnel.Engine;

/// <summary>Keeps one failing callback from taking the frame with it.</summary>
static class Guard
{
    /// <summary>Broken content is for the host to report: no later frame would fare better.</summary>
    public static bool Survivable(Exception failure) => failure.GetBaseException() is not ContentException;

    public static void Run(Action callback) => Run(callback, static callback => callback());

    public static void Run<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception failure) when (Survivable(failure))
        {
            Log.Fault(failure);
        }
    }
}
