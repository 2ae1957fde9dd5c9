namespace Skarnel.Workshop;

/// <summary>A figure with its holes: a level that has yet to be solved.</summary>
sealed class Layout(Piece[] pieces)
{
    public Piece[] Pieces => pieces;

    public List<Vector2> Holes { get; } = [];

    public Bits Bolts { get; set; }

    /// <summary>For each plate, the bolts that go through it.</summary>
    public Bits[] Pins { get; } = new Bits[pieces.Length];

    /// <summary>For each plate, the bolts that lie beneath it.</summary>
    public Bits[] Covers { get; } = new Bits[pieces.Length];

    /// <summary>The plate that carries the bomb, and where.</summary>
    public (int Plate, Vector2 At)? Bomb { get; set; }

    public Bits AllPlates => Bits.Below(pieces.Length);

    public Bits AllHoles => Bits.Below(Holes.Count);

    public bool HasRoomAt(Vector2 point, float spacing) =>
        Holes.Count < Bits.Capacity && Holes.TrueForAll(hole => Vector2.DistanceSquared(hole, point) >= spacing * spacing);
}
