namespace Skarnel;

/// <summary>Marks one hole of a plate.</summary>
public sealed class NutCenter : Component
{
    public bool IsHaveBolt() => FindBolt() is not null;

    public void DestroyBolt() => FindBolt()?.DestroyBolt();

    Bolt? FindBolt() => SkarnelUtils.GetBoltInRay(Physics2D.Probe(Node.WorldPosition, SkarnelUtils.PointRadius, BoardLayers.BoltMask));
}
