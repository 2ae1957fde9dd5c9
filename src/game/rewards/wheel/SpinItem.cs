namespace Skarnel;

/// <summary>The prize on one segment of the wheel. Its foot is towards the hub.</summary>
public sealed class SpinItem : Widget
{
    const float IconSize = 140;

    public readonly Image icon;
    public readonly Label amount;

    readonly RewardSO source;

    public SpinItem(RewardSO reward)
    {
        source = reward;
        Add(new Image(source.icon).Named("Shadow").Sized(IconSize).At(4, 26).Tinted(Color.Black.WithAlpha(0.25f)));
        icon = Add(new Image(source.icon).Sized(IconSize).At(0, 34));
        amount = Add(new Label($"{source.amount}", TextStyles.Outlined(58, Palette.Wood)).At(0, -68));
    }

    public int GetRewardId() => source.rewardId;
}
