/*
 * The values double as bit positions in the masks of BoardLayers: Bolt gives 1 << 10.
 */
namespace Skarnel;

/// <summary>The board's physics layers.</summary>
public enum LayerEnum
{
    MetalPiece = 6,
    HoleIn = 7,
    MetalPiece2 = 8,
    MetalPiece3 = 9,
    Bolt = 10,
    MetalPiece4 = 11,
    MetalPiece5 = 12,
    MetalPiece0 = 13,
}
