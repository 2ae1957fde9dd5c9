/*
 * Removes the bolt under a released pointer in two steps: TryPick stores the target, then Confirm,
 * called by FeatureBase straight after, turns it off and spends the booster.
 */
namespace Skarnel;

/// <summary>The screwdriver: takes one bolt off the board, even from under a plate.</summary>
public sealed class RemoveBoltFeature : FeatureBase
{
    Bolt? bolt;

    public override FeatureType GetFeatureType() => FeatureType.RemoveBolt;

    public override void OnBeginUse()
    {
        GamePlayManager.Instance.AllBoltHighlight(true);
        base.OnBeginUse();
    }

    public override void OnEndUse()
    {
        bolt = null;
        base.OnEndUse();
    }

    public override void Confirm()
    {
        // With no target nothing is spent, since the count drops in base.Confirm.
        if (bolt is null)
            return;

        bolt.TurnOff();
        Sfx.Play(GameConfig.NUT_OUT);
        base.Confirm();
    }

    public override void Cancel() => GamePlayManager.Instance.AllBoltHighlight(false);

    protected override bool TryPick(Vector2 point)
    {
        // A miss, a nut without a bolt, and an inactive or locked bolt all fail this one pattern.
        if (SkarnelUtils.GetNutInRay(Physics2D.Probe(point, SkarnelUtils.PointRadius))?.Bolt is not { IsActive: true, IsLocked: false } target)
            return false;

        GamePlayManager.Instance.AllBoltHighlight(false);
        bolt = target;
        return true;
    }
}
