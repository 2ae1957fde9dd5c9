namespace Skarnel.Headless;

/// <summary>The game logged a fault, or would not do what a player could expect of it.</summary>
public sealed class PlayException(string message, bool isFault = false) : Exception(message)
{
    /// <summary>The game logged a fault: a bug, which no careless move may excuse.</summary>
    public bool IsFault { get; } = isFault;
}
