namespace Skarnel;

/// <summary>The next decor item that a level will grant, gaining its colours from the foot up as that level comes nearer.</summary>
public sealed class BuildingReward : Component
{
    const float IconSize = 200;

    public readonly Image iconGray = new() { FillMethod = FillMethod.FromTop };
    public readonly Label per = new("", TextStyles.Outlined(52, Palette.Teal));

    readonly Image icon = new();

    public Widget Layout() => new Widget("Next prize")
    {
        new Box(Palette.Teal, 36).Fill(),
        new Row(18)
        {
            new Widget { icon, iconGray.With(new CanvasGroup { Greyscale = 1 }) }.Sized(100).Scaled(0.52f),
            new Label("Next prize", TextStyles.Light with { Size = 38 }),
            per,
        },
    }.Padded(new Insets(Left: 20, Right: 32)).Tall(Buttons.RoundSize).With(this);

    protected override void OnStart()
    {
        if (LevelManager.Instance.GetLevelWithNextBuildingReward() is not { buildingReward: { } source } levelSO)
        {
            Node.SetActive(false);
            return;
        }
        GameUtils.SetIcon(icon, source.icon, IconSize, IconSize);
        GameUtils.SetIcon(iconGray, source.icon, IconSize, IconSize);

        // Items can be unlocked out of order, which must not put the figure outside 0 to 100.
        var disBetween2Reward = Math.Max(1, levelSO.gameId - (LevelManager.Instance.GetLevelWithCurrentBuildingReward()?.gameId ?? 0));
        var disLevel = Math.Clamp(levelSO.gameId - GameManager.Instance.MaxLevel + 1, 0, disBetween2Reward);
        iconGray.FillAmount = disLevel / (float)disBetween2Reward;
        per.Text = StringUtility.ToPercentString(100 - disLevel * 100 / disBetween2Reward);
    }
}
