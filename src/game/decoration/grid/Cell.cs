namespace IsomatricBuildingSystem;

/// <summary>A cell of a surface, or a size in cells.</summary>
public readonly record struct Cell(int X, int Y, int Z = 0)
{
    /// <summary>What a search answers when it finds nothing.</summary>
    public static Cell None => new(-1, -1, -1);

    public Cell Swapped() => new(Y, X, Z);

    public Vector2 ToVector() => new(X, Y);
}
