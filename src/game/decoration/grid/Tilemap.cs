namespace IsomatricBuildingSystem;

/// <summary>The tiles painted on a surface's cells.</summary>
/// <param name="layout">The surface's.</param>
/// <param name="shown">The kinds that are drawn; the others are only kept.</param>
public sealed class Tilemap(GridLayout layout, params TileType[] shown) : Node, IDrawable, IColored
{
    readonly Dictionary<Cell, Picture?> tiles = [];
    readonly HashSet<Picture?> drawn = [.. shown.Select(kind => TileBaseDictionary.GetTileBase(kind, layout.Surface))];

    public Color Color { get; set; } = Color.White;

    /// <summary>Null where nothing was ever painted.</summary>
    public Picture? this[Cell cell]
    {
        get => tiles.GetValueOrDefault(cell);
        set => tiles[cell] = value;
    }

    public void Draw(Painter painter)
    {
        foreach (var (cell, tile) in tiles)
        {
            if (tile is not null && drawn.Contains(tile))
                painter.Draw(tile, Rect.Around(layout.CentreOf(new Area(cell, new Cell(1, 1, 1))), tile.Size), Color);
        }
    }
}
