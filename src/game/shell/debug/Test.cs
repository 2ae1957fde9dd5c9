namespace Skarnel;

public enum PaintMode
{
    Cut,
    Paint,
}

/// <param name="Layers">A mask of the layers that take the stamp.</param>
/// <param name="Paint">Whether the shape is cut out or painted on.</param>
/// <param name="Shape">Its alpha is the stamp.</param>
/// <param name="Color">The paint.</param>
/// <param name="Size">In the sprite's units.</param>
public sealed record StampData(int Layers, PaintMode Paint, Picture Shape, Color Color, Vector2 Size);

/// <summary>An experiment in stamping shapes into a plate.</summary>
public sealed class Test(StampData stampData, DestructibleSprite destructible) : Component
{
    public void TryStamp()
    {
        if ((stampData.Layers >> destructible.Layer & 1) == 1)
            destructible.Stamp(stampData, Node.WorldPosition);
    }
}
