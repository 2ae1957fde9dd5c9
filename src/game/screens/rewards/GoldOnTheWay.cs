namespace Skarnel;

/// <summary>
/// Gold that is already the player's, stored in the frame that earned it, while its coins have yet to fly. The counters leave it
/// out until it lands, so that they still rise with the coins. It never outlives its owner: gold whose owner has gone shows.
/// </summary>
/// <param name="owner">What shows the gold on its way, usually a screen of the scene.</param>
public sealed class GoldOnTheWay(Component owner)
{
    static readonly List<GoldOnTheWay> Parcels = [];
    static bool paying;

    readonly Component owner = owner;

    /// <summary>Raised when held gold lands, for the counters to show it.</summary>
    public static event Action? Landed;

    /// <summary>The gold that every counter leaves out.</summary>
    public static int Held
    {
        get
        {
            Parcels.RemoveAll(static parcel => parcel.owner.IsDestroyed);
            return Parcels.Sum(static parcel => parcel.Amount);
        }
    }

    /// <summary>A payment is running, and its gold is not for the counters yet.</summary>
    public static bool Paying => paying;

    /// <summary>What this parcel holds.</summary>
    public int Amount { get; private set; }

    /// <summary>Runs a payment now, and keeps whatever gold it added out of view until <see cref="Land"/>.</summary>
    public void Add(Action pay)
    {
        var before = GameManager.Instance.PlayerGold;
        paying = true;
        try
        {
            pay();
        }
        finally
        {
            paying = false;
        }

        var added = (int)Math.Max(0, GameManager.Instance.PlayerGold - before);
        if (added == 0 || owner.IsDestroyed)
            return;
        if (Amount == 0)
            Parcels.Add(this);
        Amount += added;
    }

    /// <summary>Shows the gold. A second call shows nothing more.</summary>
    public void Land()
    {
        if (Amount == 0)
            return;
        Amount = 0;
        Parcels.Remove(this);
        Landed?.Invoke();
    }
}
