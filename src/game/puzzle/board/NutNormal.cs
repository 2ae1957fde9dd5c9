namespace Skarnel;

/// <summary>The ordinary hole, whether it came with the board, from the drill or from an ad.</summary>
public sealed class NutNormal() : NutBase(checkRad: 0.17f)
{
    /// <summary>As large as it can be without two holes sharing a point.</summary>
    public const float TapRadius = BoardMetrics.HoleSpacing / 2 - SkarnelUtils.PointRadius;

    public static Node Template() =>
        HoleLook.Template(0.58f).With(new CircleCollider(ColliderKind.Area, TapRadius), new NutNormal());
}
