namespace Skarnel;

/// <summary>The kill zone: a plate that lands on it is cleared.</summary>
public sealed class LimitBottom : Component, ICollisionHandler
{
    /// <summary>So deep that the longest plate can't reach it from the lowest bolt, and is out of sight when it lands.</summary>
    const float Depth = 17;

    public static Node Template() => new Node("Kill zone").At(0, -Depth).With(
        new Body(BodyKind.Static),
        PolygonCollider.Box(ColliderKind.Solid, new Rect(new Vector2(-100, -5), new Vector2(100, 0))),
        new LimitBottom());

    public void OnCollisionEnter(Collision collision)
    {
        if (GamePlayManager.Instance.PlayerStates == PlayerStates.None)
            collision.Other.Node.GetInParents<MetalPiece>()?.SetDisable();
    }
}
