namespace Skarnel.Engine;

/// <summary>What a run takes from whoever drives it, be that a window or a test.</summary>
public sealed record Host(string DataFolder)
{
    /// <summary>The calendar. Frame time arrives with each <see cref="App.Frame"/> instead.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>Makes ids that no other installation has, which a seed is too short for. Called from any thread.</summary>
    public Func<Guid> NewId { get; init; } = Guid.NewGuid;

    public IFileSystem Disk { get; init; } = new DiskFileSystem();

    /// <summary>When off, background work and saving are done in place, which makes a headless run repeatable.</summary>
    public bool UsesThreads { get; init; } = true;
}
