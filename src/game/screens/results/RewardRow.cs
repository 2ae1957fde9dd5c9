namespace Skarnel;

/// <summary>What a level has to give: its gold and, until they have been given, its bonus and its decor item.</summary>
public sealed class RewardRow : Well
{
    public readonly Image coinIcon = new(Pictures.Coin);
    public readonly Label goldAmountTxt = new("0", TextStyles.Outlined(88, Palette.Wood));

    readonly RewardView bonusItem = new(size: 164);
    readonly RewardView buildingItem = new(size: 164, color: Palette.Purple.Lighter(0.55f));

    public RewardRow(string caption) => this.FillWidth().Tall(264).Padded(new Insets(Top: 18, Bottom: 14)).Holding(
        new Label(caption, TextStyles.Caption).Anchored(Engine.Anchor.Top),
        new Row(36)
        {
            new Row(16) { coinIcon.Sized(124), goldAmountTxt },
            bonusItem.Named("Bonus").Hidden(),
            buildingItem.Named("Decor item").Holding(Badges.New().At(60, 8)).Hidden(),
        }.Tall(164).Anchored(Engine.Anchor.Bottom));

    /// <summary>A level that has paid more than <paramref name="gold"/> assumes shows none, never a debt.</summary>
    public void Show(LevelSO level, int gold) => Show(level, gold, withOneTimeRewards: !level.wasGiveReward);

    /// <param name="withOneTimeRewards">Shows the level's bonus and decor item, which a win may have paid already.</param>
    public void Show(LevelSO level, int gold, bool withOneTimeRewards)
    {
        goldAmountTxt.Text = $"{Math.Max(0, gold)}";
        bonusItem.SetActive(withOneTimeRewards && level.rewardSO is not null);
        bonusItem.Icon.Picture = level.rewardSO?.icon;
        bonusItem.Amount.Text = $"{level.rewardSO?.amount}";
        buildingItem.SetActive(withOneTimeRewards && level.buildingReward is not null);
        buildingItem.Icon.Picture = level.buildingReward?.icon;
    }
}
