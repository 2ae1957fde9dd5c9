using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>
/// Where the cells of a room's four surfaces lie in the world, with the origin in the middle of the room's picture.
/// Floor and carpet: cell (0, 0) is the far corner, x runs along the right wall and y along the left.
/// Left wall: x runs out from the corner and y down from the top. The right wall has those two swapped,
/// so on every surface mirroring a picture in x is the same as swapping its footprint's x and y.
/// </summary>
public static class Isometry
{
    public const float CellWidth = 1.04f;

    /// <summary>Cells along each side of the floor, and along each wall.</summary>
    public const int FloorCells = 7;

    public const int WallRows = 4;

    /// <summary>Model units to a cell.</summary>
    internal const float Units = 10;

    /// <summary>World units to a model unit, across the line of sight.</summary>
    internal const float Scale = CellWidth / Units * 0.70710678f;

    /// <summary>The height, in cells, at which the walls' rows begin. The walls are a little higher, for their trim.</summary>
    internal const float TopRow = 4.8f;

    internal static readonly Vector3 ToViewer = new(0.61237244f, 0.61237244f, 0.5f);

    internal static readonly Matrix4x4 SwapWalls = new(0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1);

    /// <summary>From model space to world offsets, with z towards the viewer: a true view from 30 degrees above.</summary>
    internal static readonly Matrix4x4 View = new Matrix4x4(
        0.70710678f, -0.35355339f, ToViewer.X, 0,
        -0.70710678f, -0.35355339f, ToViewer.Y, 0,
        0, 0.8660254f, ToViewer.Z, 0,
        0, 0, 0, 1) * Matrix4x4.CreateScale(Scale);

    /// <summary>Where the floor meets both walls.</summary>
    public static Vector2 FarCorner => new(0, 0.3f);

    public static bool IsWall(PlaceType surface) => surface is PlaceType.LeftWall or PlaceType.RightWall;

    /// <summary>How many cells a surface has along its x and y.</summary>
    public static (int X, int Y) Extent(PlaceType surface) => surface switch
    {
        PlaceType.LeftWall => (FloorCells, WallRows),
        PlaceType.RightWall => (WallRows, FloorCells),
        _ => (FloorCells, FloorCells),
    };

    /// <summary>Whole coordinates are cell corners, so a footprint's centre is its origin plus half its size.</summary>
    public static Vector2 CellToWorld(PlaceType surface, Vector2 cell) => FarCorner + Project(Units * surface switch
    {
        PlaceType.LeftWall => new Vector3(0, cell.X, TopRow - cell.Y),
        PlaceType.RightWall => new Vector3(cell.Y, 0, TopRow - cell.X),
        _ => new Vector3(cell, 0),
    });

    /// <summary>The inverse of <see cref="CellToWorld"/>. Round down to get the cell that holds the point.</summary>
    public static Vector2 WorldToCell(PlaceType surface, Vector2 world)
    {
        var origin = CellToWorld(surface, Vector2.Zero);
        var (x, y) = (CellToWorld(surface, Vector2.UnitX) - origin, CellToWorld(surface, Vector2.UnitY) - origin);
        return new Vector2(Contour.Cross(world - origin, y), Contour.Cross(x, world - origin)) / Contour.Cross(x, y);
    }

    internal static Vector2 Project(Vector3 modelPoint) => Vector3.Transform(modelPoint, View).AsVector2();
}
