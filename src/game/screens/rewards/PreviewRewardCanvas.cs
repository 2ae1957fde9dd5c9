namespace Skarnel;

/// <summary>Announces an amount of something that the player has just been given.</summary>
public sealed partial class PreviewRewardCanvas : PooledPopup
{
    const float iconDefaultSize = 600;

    static PoolSupporter? template;

    Label amountTxt = null!;

    public static void Spawn(Picture? icon, int amount)
    {
        var copy = Spawn<PreviewRewardCanvas>(ref template);
        GameUtils.SetIcon(copy.rewardIcon, icon, iconDefaultSize, iconDefaultSize);
        copy.amountTxt.Text = $"x{amount}";
    }

    public void TapToContinue() => Hide();
}
