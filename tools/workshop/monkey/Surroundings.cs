namespace Skarnel.Workshop;

/// <summary>The world outside a monkey's game: a connection that drops, ad networks that fail, and servers that ask for an update.</summary>
sealed class Surroundings(Random random) : IReachability
{
    public bool IsReachable { get; set; } = true;

    public AdTrouble AdTrouble { get; private set; }

    /// <summary>This launch is held until the game is updated.</summary>
    public bool IsOutdated { get; private set; }

    public void Change()
    {
        IsReachable = random.Next(5) > 0;
        AdTrouble = random.Next(2) == 0 ? AdTrouble.None : random.GetItems(Enum.GetValues<AdTrouble>(), 1)[0];
    }

    public void Surround(Services services)
    {
        services.Reachability = this;
        var ads = new UnreliableAds(services.Mediation, services.AdMob, () => AdTrouble);
        (services.Mediation, services.AdMob) = (ads, ads);
    }

    public Settings NextSettings()
    {
        var lot = random.Next(20);
        IsOutdated = lot < 2;
        return lot switch
        {
            0 => new Settings { Version = "0.1" },
            1 => Asking("minVersion"),
            2 => Asking("targetVersion"),
            < 6 => new Settings { ConsentRequired = true },
            _ => new Settings(),
        };

        static Settings Asking(string which) => new() { PublisherValues = new Dictionary<string, object> { [$"v_core_popupUpdate_{which}_android"] = "99" } };
    }
}
