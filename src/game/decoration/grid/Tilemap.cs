namespace IsomatricBuildingSystem;

/// <summary>The tiles painted on a surface's cells.</summary>
/// <param name="layout">The surface's.</param>
/// <param name="shown">The kinds that are drawn; the others are only kept.</param>
public sealed class Tilemap(GridLayout layout, params TileType[] shown) : Node, ISteadyDrawable, IColored
{
    readonly Dictionary<Cell, Picture?> tiles = [];
    readonly HashSet<Picture?> drawn = [.. shown.Select(kind => TileBaseDictionary.GetTileBase(kind, layout.Surface))];
    int changes;
    (int Changes, Rect Extent) extent = (-1, default);

    public Color Color { get; set; } = Color.White;

    /// <summary>Null where nothing was ever painted.</summary>
    public Picture? this[Cell cell]
    {
        get => tiles.GetValueOrDefault(cell);
        set
        {
            // The room paints its cells again whenever something moves; only a real change counts, so a window keeps its pixels.
            if (tiles.TryGetValue(cell, out var old) ? old == value : value is null)
                return;

            tiles[cell] = value;
            changes++;
        }
    }

    public Rect Extent
    {
        get
        {
            if (extent.Changes == changes)
                return extent.Extent;

            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var (cell, tile) in tiles)
            {
                if (tile is null || !drawn.Contains(tile))
                    continue;

                var area = Rect.Around(layout.CentreOf(new Area(cell, new Cell(1, 1, 1))), tile.Size);
                (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
            }

            extent = (changes, min.X <= max.X ? new Rect(min, max) : default);
            return extent.Extent;
        }
    }

    public Look Look => new(null, Color, new Vector4(changes & 0xFFFF, changes >> 16, 0, 0));

    public void Draw(Painter painter)
    {
        foreach (var (cell, tile) in tiles)
        {
            if (tile is not null && drawn.Contains(tile))
                painter.Draw(tile, Rect.Around(layout.CentreOf(new Area(cell, new Cell(1, 1, 1))), tile.Size), Color);
        }
    }
}
