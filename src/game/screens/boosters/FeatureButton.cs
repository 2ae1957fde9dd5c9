namespace Skarnel;

/// <summary>One booster in the bar, named after it. A press starts it or, with none in stock, offers one.</summary>
public sealed partial class FeatureButton : Component
{
    readonly FeatureStock stock = new();
    Image icon = null!;
    Widget lockState = null!;
    Label lockStateDescript = null!;
    FeatureSO featureSO = null!;
    bool isUnlock;

    /// <summary>A button has started its booster.</summary>
    public static event Action<FeatureType>? OnClickButtonType;

    public FeatureType GetFeatureType() => featureSO.featureType;

    public void SetSource(FeatureSO asset)
    {
        (featureSO, Node.Name, icon.Picture) = (asset, asset.title, asset.icon);
        LockStateHandle();
    }

    public void LockStateHandle()
    {
        var session = GameManager.Instance;
        isUnlock = session.levelSO.levelType == LevelType.Normal
            ? session.levelSO.gameId >= featureSO.levelUnlocked
            : session.MaxLevel > featureSO.levelUnlocked;
        stock.SetActive(isUnlock);
        icon.SetActive(isUnlock);
        lockState.SetActive(!isUnlock);
        lockStateDescript.Text = $"Level {featureSO.levelUnlocked}";
    }

    public void OnClick()
    {
        // A press can outlast the verdict, or the opening of the countdown, whose cards then take over.
        var referee = GamePlayManager.Instance;
        if (!isUnlock || referee.IsDecided || referee.failedStack > GamePlayManager.FreezeStack)
            return;

        if (featureSO.amount <= 0)
        {
            GamePlayUIController.Instance.GetFeatureUiOpen(featureSO);
            return;
        }

        var type = GetFeatureType();
        referee.UseFeature(type);
        OnClickButtonType?.Invoke(type);
        Sfx.Click();
        FirebaseManager.Instance.SendNormalEvent(
            type == FeatureType.AddHole ? "click_game_item_drill" : "click_game_item_screw", new Parameter("use feature", $"{type}"));
    }

    protected override void OnEnable()
    {
        stock.Show(featureSO.amount);
        featureSO.OnAmountChange += stock.Show;
    }

    protected override void OnDisable() => featureSO.OnAmountChange -= stock.Show;
}
