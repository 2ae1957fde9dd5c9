namespace Skarnel.Workshop;

/// <summary>Follows every plate that no bolt holds, from the moment it came free until it leaves the board, while the level is open.</summary>
sealed class FreePlates : IDisposable
{
    /// <summary>A free plate still up after so many game seconds has stalled.</summary>
    public const float StallSeconds = 8;

    readonly Play game;
    readonly double?[] freeSince;
    readonly bool[] stalled;

    public FreePlates(Play game)
    {
        this.game = game;
        freeSince = new double?[game.Board.Plates.Count];
        stalled = new bool[freeSince.Length];
        game.FrameEnded += Look;
    }

    /// <summary>Times that a free plate stayed up for <see cref="StallSeconds"/>.</summary>
    public int Stalls { get; private set; }

    /// <summary>Of the <see cref="Stalls"/>, those where the plate lay on a bolt that isn't in one of its holes; the rest lay on plates.</summary>
    public int StallsOnBolts { get; private set; }

    /// <summary>The longest game seconds that a free plate stayed up.</summary>
    public double Longest { get; private set; }

    public bool AnyUp => Array.Exists(freeSince, static since => since is not null);

    public void Dispose() => game.FrameEnded -= Look;

    void Look()
    {
        // Once the level is decided, plates fall past the bottom and stay on.
        if (game.Referee.IsDecided)
            return;

        foreach (var (i, plate) in game.Board.Plates.Index())
        {
            if (plate.IsRunning && plate.IsFree())
            {
                var since = freeSince[i] ??= Time.Now;
                Longest = Math.Max(Longest, Time.Now - since);
                if (!stalled[i] && Time.Now - since >= StallSeconds)
                    (stalled[i], Stalls, StallsOnBolts) = (true, Stalls + 1, StallsOnBolts + (LiesOnBolt(plate) ? 1 : 0));
            }
            else
            {
                (freeSince[i], stalled[i]) = (null, false);
            }
        }
    }

    bool LiesOnBolt(MetalPiece plate) => game.Board.GetAllInChildren<Bolt>().Exists(plate.LiesOn);
}
