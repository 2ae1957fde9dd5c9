namespace IsomatricBuildingSystem;

/// <summary>Where one surface's cells lie in the world.</summary>
public readonly record struct GridLayout(PlaceType Surface)
{
    /// <summary>The corner at which the cell begins.</summary>
    public Vector2 CellToWorld(Cell cell) => Isometry.CellToWorld(Surface, cell.ToVector());

    public Vector2 CentreOf(Area area) => (CellToWorld(area.Position) + CellToWorld(area.End)) / 2;

    /// <summary>The cell that holds a point.</summary>
    public Cell WorldToCell(Vector2 point) => OriginAround(point, new Cell(1, 1, 1));

    /// <summary>The origin of the footprint of that size whose centre is nearest to a point.</summary>
    public Cell OriginAround(Vector2 centre, Cell size)
    {
        var origin = Isometry.WorldToCell(Surface, centre) - (size.ToVector() - Vector2.One) / 2;
        return new Cell((int)MathF.Floor(origin.X), (int)MathF.Floor(origin.Y));
    }
}
