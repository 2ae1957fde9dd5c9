namespace Skarnel.Engine;

/// <summary>What a run takes from whoever drives it, be that a window or a test.</summary>
public sealed record Host(string DataFolder)
{
    /// <summary>The calendar. Frame time arrives with each <see cref="App.Frame"/> instead.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>Runs work off the main thread. A headless run may do it in place, to stay repeatable.</summary>
    public Action<Action> Background { get; init; } = work => Task.Run(work);
}
