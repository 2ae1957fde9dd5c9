namespace IsomatricBuildingSystem;

public enum TileType
{
    /// <summary>No part of the surface, or no preview.</summary>
    Empty,

    /// <summary>A free cell.</summary>
    White,

    /// <summary>A taken cell; in a preview, a footprint that fits.</summary>
    Green,

    /// <summary>In a preview, a footprint that doesn't fit.</summary>
    Red,
}
