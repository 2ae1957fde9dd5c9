namespace Skarnel;

/// <summary>Marks one hole of a plate.</summary>
public sealed class NutCenter : Component
{
    public bool IsHaveBolt() => FindBolt() is not null;

    public void DestroyBolt() => FindBolt()?.DestroyBolt();

    /// <summary>The bolt that stands in this hole of the plate, if any.</summary>
    public Bolt? FindBolt() => SkarnelUtils.GetBoltInRay(Physics2D.Probe(Node.WorldPosition, SkarnelUtils.PointRadius, BoardLayers.BoltMask));

    /// <summary>This and the two below lay a board out, before it goes on stage.</summary>
    public void SetUpPosition(Node root) => Node.WorldPosition = root.WorldPosition;

    public void SetUpMetalPiece(Node root)
    {
        if (root.Get<NutCenter>() is null)
            SetUpPosition(root);
        else
            ControlMetalPiece(root.WorldPosition);
    }

    /// <summary>Moves the plate so that this marker lands on the target.</summary>
    public void ControlMetalPiece(Vector2 target)
    {
        if (Node.GetInParents<MetalPiece>() is { } plate)
            plate.Node.WorldPosition += target - Node.WorldPosition;
        else
            Log.Error("Metal piece break!!!");
    }
}
