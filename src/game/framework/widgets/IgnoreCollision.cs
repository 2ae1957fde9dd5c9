/*
 * Takes the given layer pairs in turn when it wakes, handing each to the physics engine as two
 * plain layer numbers.
 */
namespace Skarnel;

public readonly record struct IgnoreLayerData(LayerEnum layer_1, LayerEnum layer_2);

/// <summary>Switches off the collisions between pairs of layers.</summary>
public sealed class IgnoreCollision(IEnumerable<IgnoreLayerData> ignoreLayerDatas) : Component
{
    protected override void OnWake()
    {
        foreach (var pair in ignoreLayerDatas)
            Physics2D.IgnoreLayers((int)pair.layer_1, (int)pair.layer_2);
    }
}
