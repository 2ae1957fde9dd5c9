namespace Skarnel;

/// <summary>Claims the prize that the wheel has stopped on, which the wheel stored as it drew it.</summary>
public sealed class SpinClaimPopup() : ClaimPopup("Give x2 spin reward")
{
    public SpinUIHandler spinUIHandler = null!;

    RewardSO prize = null!;

    protected override Node FlightStart => spinUIHandler.SegmentOf(prize);

    protected override Node Layout() => ClaimLayout("You won!", new LightRays(720));

    protected override RewardSO Present(object? value) => prize = (RewardSO)value!;
}
