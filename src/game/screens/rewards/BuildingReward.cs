using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>The next decor item that a level will grant, gaining its colours from the foot up as that level comes nearer.</summary>
public sealed class BuildingReward : Component
{
    const float IconSize = 200;
    const float animTime = 0.5f;

    public readonly Image iconGray = new() { FillMethod = FillMethod.FromTop };
    public readonly Label per = new("", TextStyles.Outlined(52, Palette.Teal));

    readonly Image icon = new();
    readonly CanvasGroup grayscaleEffect = new() { Greyscale = 1 };
    IsoBuildingSO? source;
    int disLevel;
    int disBetween2Reward = 1;

    public Widget Layout() => new Widget("Next prize")
    {
        new Box(Palette.Teal, 36).Fill(),
        new Row(18)
        {
            new Widget { icon, iconGray.With(grayscaleEffect) }.Sized(100).Scaled(0.52f),
            new Label("Next prize", TextStyles.Light with { Size = 38 }),
            per,
        },
    }.Padded(new Insets(Left: 20, Right: 32)).Tall(Buttons.RoundSize).With(this);

    /// <summary>Counts the level just won.</summary>
    public Tween Anim() => Node.TweenValue(() => iconGray.FillAmount * disBetween2Reward, Show, Math.Max(0, disLevel - 1), animTime);

    /// <summary>Unlocks the item if its own level was the only one left to win.</summary>
    public void ShowPopup()
    {
        if (disLevel == 1)
            source?.UnlockBuilding();
    }

    public void GrayscaleOff() => grayscaleEffect.Greyscale = 0;

    protected override void OnStart()
    {
        if (LevelManager.Instance.GetLevelWithNextBuildingReward() is not { buildingReward: { } item } levelSO)
        {
            Node.SetActive(false);
            return;
        }
        source = item;
        GameUtils.SetIcon(icon, item.icon, IconSize, IconSize);
        GameUtils.SetIcon(iconGray, item.icon, IconSize, IconSize);

        // Items can be unlocked out of order, which must not put the figure outside 0 to 100.
        disBetween2Reward = Math.Max(1, levelSO.gameId - (LevelManager.Instance.GetLevelWithCurrentBuildingReward()?.gameId ?? 0));
        disLevel = Math.Clamp(levelSO.gameId - GameManager.Instance.MaxLevel + 1, 0, disBetween2Reward);
        Show(disLevel);
    }

    void Show(float levelsLeft)
    {
        iconGray.FillAmount = levelsLeft / disBetween2Reward;
        per.Text = StringUtility.ToPercentString(100 - (int)(levelsLeft * 100 / disBetween2Reward));
    }
}
