namespace Skarnel.Headless;

/// <summary>The machine, and the player, that a headless game starts with.</summary>
public sealed record Setup
{
    /// <summary>Starts from an empty data folder. Otherwise the player has agreed to the terms, done the tutorials and declined to rate.</summary>
    public bool NewPlayer { get; init; }

    /// <summary>Changes the profile before the first launch.</summary>
    public Action<UserData>? Profile { get; init; }

    /// <summary>Runs before the first launch with the storage open, to put things in the <see cref="Store"/> or into files.</summary>
    public Action? Saves { get; init; }

    public Settings Settings { get; init; } = new();

    /// <summary>Replaces services, at every launch.</summary>
    public Action<Services>? Services { get; init; }

    public (int Width, int Height) Window { get; init; } = (540, 960);

    public int Seed { get; init; } = 1;

    /// <summary>Runs background work on real threads, as a test against a real server needs. Such a run is not repeatable.</summary>
    public bool UsesThreads { get; init; }

    /// <summary>Starts something other than the game, to try the engine or the SDK alone.</summary>
    public Action<Host, Settings, Services> Start { get; init; } = Game.Start;
}
