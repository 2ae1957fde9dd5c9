namespace Skarnel.Platform;

public enum FullScreenAd
{
    /// <summary>Can be closed at once.</summary>
    Interstitial,

    /// <summary>Earns its reward only when it has run to its end.</summary>
    Rewarded,

    /// <summary>Goes on a click, or by itself.</summary>
    AppOpen,
}

/// <summary>A full-screen house ad. The game stands still under it.</summary>
public sealed partial class HouseAdCard : Component
{
    public const float RewardedSeconds = 3;
    public const float AppOpenSeconds = 1;

    readonly HouseProduct product;
    readonly Action<bool> closed;

    HouseAdCard(FullScreenAd kind, string placement, HouseProduct product, Action<bool> closed) =>
        (Kind, Placement, this.product, this.closed) = (kind, placement, product, closed);

    public static event Action<HouseAdCard>? Shown;

    public FullScreenAd Kind { get; }

    /// <summary>Only an interstitial is told its placement.</summary>
    public string Placement { get; }

    public bool HasEarnedReward { get; private set; }

    /// <summary>Closes the card, early or not.</summary>
    public Button CloseButton { get; private set; } = null!;

    /// <summary><paramref name="closed"/> hears whether a reward was earned, in the first frame in which the game runs again.</summary>
    internal static void Show(FullScreenAd kind, HouseProduct product, Action<bool> closed, string placement = "")
    {
        var card = new HouseAdCard(kind, placement, product, closed);
        Stage.Overlay.Add(card.Layout().Named("House ad").With(card));
        Shown?.Invoke(card);
    }

    protected override void OnStart()
    {
        sunburst.TweenTurn(360, 60).Eased(Ease.Linear).Forever().Unscaled();
        picture.Scaled(0.7f).TweenScale(1, 0.35f).Eased(Ease.OutBack).Unscaled();
        picture.Turned(-2).TweenTurn(4, 1.1f).Eased(Ease.InOutSine).Forever(backAndForth: true).Unscaled();

        if (Kind == FullScreenAd.AppOpen)
            After(Wait.RealSeconds(AppOpenSeconds), Close);
        else if (Kind == FullScreenAd.Rewarded)
            StartRoutine(CountDown());
    }

    Routine CountDown()
    {
        elapsed.TweenSize(elapsed.Size with { X = BarWidth }, RewardedSeconds).Eased(Ease.Linear).Unscaled();
        for (var left = RewardedSeconds; left > 0; left--)
        {
            countdown.Text = $"Reward in {left}";
            yield return Wait.RealSeconds(1);
        }

        HasEarnedReward = true;
        timer.SetActive(false);
        collect.SetActive(true);
        collect.Scaled(0.7f).TweenScale(1, 0.3f).Eased(Ease.OutBack).Unscaled();
    }

    void Close()
    {
        Node.Destroy();
        App.Post(() => closed(HasEarnedReward));
    }
}
