namespace Skarnel;

/// <summary>Claims the prize that the wheel has stopped on.</summary>
public sealed class SpinClaimPopup() : ClaimPopup("Give x2 spin reward")
{
    public SpinUIHandler spinUIHandler = null!;

    protected override Node Layout() => ClaimLayout("You won!", new LightRays(720));

    protected override RewardSO Present(object? value) => (RewardSO)value!;

    protected override void ClaimOnce() => spinUIHandler.GiveRewardAnim();
}
