namespace Skarnel;

/// <summary>The ordinary hole, whether it came with the board, from the drill or from an ad.</summary>
public sealed class NutNormal() : NutBase(checkRad: CoverRadius)
{
    /// <summary>Narrower than a plate's cut, so that a cut centred on the hole leaves it free.</summary>
    public const float CoverRadius = 0.17f;

    /// <summary>As large as it can be without two holes sharing a point.</summary>
    public const float TapRadius = BoardMetrics.HoleSpacing / 2 - SkarnelUtils.PointRadius;

    public static Node Template() =>
        HoleLook.Template(0.58f).With(new CircleCollider(ColliderKind.Area, TapRadius), new NutNormal());
}
