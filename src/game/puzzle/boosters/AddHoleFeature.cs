/*
 * Puts a new hole where the pointer is released over clear wood: FeatureBase calls TryPick on the
 * release and, if it succeeds, confirms at once.
 */
namespace Skarnel;

/// <summary>The drill: one more hole, in any clear spot of the wood.</summary>
public sealed class AddHoleFeature : FeatureBase
{
    Node? nut;

    public static bool CheckPosIsOK(Vector2 point)
    {
        if (Physics2D.Probe(point, SkarnelUtils.PointRadius, 1u << (int)LayerEnum.HoleIn).IsEmpty)
            return false;

        var near = Physics2D.Probe(point, GameConfig.nutRange);
        // One plate, nut or NutAds within nutRange is enough to refuse the spot.
        return SkarnelUtils.FirstCarried<MetalPiece>(near) is null && SkarnelUtils.GetNutInRay(near) is null && SkarnelUtils.FirstCarried<NutAds>(near) is null;
    }

    public override FeatureType GetFeatureType() => FeatureType.AddHole;

    public override void OnEndUse()
    {
        // FeatureHandler ends a use before cancelling it, so with the nut forgotten Cancel
        // destroys nothing and the placed hole stays.
        nut = null;
        base.OnEndUse();
    }

    public override void Cancel() => nut?.Destroy();

    protected override bool TryPick(Vector2 point)
    {
        if (!CheckPosIsOK(point))
            return false;

        var holder = GamePlayManager.Instance.NutHolder!;
        nut = holder.Add(NutNormal.Template().Scaled(0));
        nut.WorldPosition = point;
        nut.TweenScale(1, 0.3f);
        holder.Add(BoardEffects.Shavings().At(nut.Position));
        Sfx.Play(GameConfig.NUT_OUT);
        return true;
    }
}
