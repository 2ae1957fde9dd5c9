namespace Skarnel;

/// <summary>What collides with what on the board, and what is drawn over what.</summary>
public static class BoardLayers
{
    public const uint BoltMask = 1u << (int)LayerEnum.Bolt;

    public const int HoleOrder = 10;
    public const int BombOrder = 170;
    public const int BoltOrder = 200;
    public const int KeyOrder = 220;
    public const int LiftedOrder = 240;
    public const int EffectOrder = 300;

    /// <summary>From the board upwards.</summary>
    static ReadOnlySpan<LayerEnum> PlateLayers =>
        [LayerEnum.MetalPiece0, LayerEnum.MetalPiece, LayerEnum.MetalPiece2, LayerEnum.MetalPiece3, LayerEnum.MetalPiece4, LayerEnum.MetalPiece5];

    public static uint PlateMask { get; } = PlateLayers.ToArray().Aggregate(0u, (mask, layer) => mask | 1u << (int)layer);

    /// <summary>A plate meets only the plates of its own layer.</summary>
    public static IEnumerable<IgnoreLayerData> IgnoredPairs =>
        from lower in Enumerable.Range(0, BoardMetrics.Layers)
        from upper in Enumerable.Range(0, BoardMetrics.Layers)
        where lower < upper
        select new IgnoreLayerData(PlateLayer(lower), PlateLayer(upper));

    public static LayerEnum PlateLayer(int layer) => PlateLayers[layer];

    /// <summary>Leaves room below each layer for the bolts that it covers.</summary>
    public static int PlateOrder(int layer) => 100 + 10 * layer;
}
