namespace IsomatricBuildingSystem;

/// <summary>A box of cells. Footprints are one cell deep; a box with a side of 0 covers nothing.</summary>
public readonly record struct Area(Cell Position, Cell Size)
{
    /// <summary>The first cell past the box, on every axis.</summary>
    public Cell End => new(Position.X + Size.X, Position.Y + Size.Y, Position.Z + Size.Z);

    public bool Contains(Cell cell) =>
        cell.X >= Position.X && cell.X < End.X && cell.Y >= Position.Y && cell.Y < End.Y && cell.Z >= Position.Z && cell.Z < End.Z;

    /// <summary>X runs fastest, then y, then z.</summary>
    public IEnumerable<Cell> Cells()
    {
        for (var z = Position.Z; z < End.Z; z++)
        {
            for (var y = Position.Y; y < End.Y; y++)
            {
                for (var x = Position.X; x < End.X; x++)
                    yield return new Cell(x, y, z);
            }
        }
    }
}
