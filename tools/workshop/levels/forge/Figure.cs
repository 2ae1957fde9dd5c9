namespace Skarnel.Workshop;

/// <summary>A level as drawn by hand: its plates, and what the forge is to add to them.</summary>
sealed class Figure(string name, string title)
{
    public string Name => name;

    public string Title => title;

    public List<FigurePlate> Plates { get; } = [];

    /// <summary>How many holes are free at the start.</summary>
    public int Spare { get; set; } = 3;

    /// <summary>How many empty holes lie under plates. Unset, it goes by the number of plates. The forge adds more if it has to.</summary>
    public int? Hidden { get; set; }

    public int Keys { get; set; }

    /// <summary>How far a key must lie from the hole it locks, so that the plate that takes it swings a long way.</summary>
    public float KeyReach { get; set; }

    /// <summary>The share of careless games, in percent, that a candidate must win: where the level stands on its chapter's curve.</summary>
    public (double Least, double Most)? Careless { get; set; }

    public int AdHoles { get; set; }

    /// <summary>The seed the level was forged with, so that forging it again gives the same bolts.</summary>
    public int Seed { get; set; }

    public bool HasBomb { get; set; }

    /// <summary>The level brings in its key or bomb, so the solution's first move has to show it at work.</summary>
    public bool ShowsAtOnce { get; set; }

    public bool TeachesFirstMove { get; set; }

    public BoosterTutorialData? BoosterTutorial { get; set; }

    /// <summary>Bolts placed by hand. Each goes through every plate that has room for it.</summary>
    public List<Vector2> Bolts { get; } = [];

    /// <summary>Empty holes placed by hand, in place of the spare ones.</summary>
    public List<Vector2> Holes { get; } = [];
}

sealed record FigurePlate(int Layer, string Shape, float Spin = 0);
