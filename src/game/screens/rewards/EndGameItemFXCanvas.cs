/*
 * Plays a reveal over the screen: a picture pops up amid light rays, shrinks as it flies to the
 * target, then the layer fades out and switches itself off. Layout builds the layer hidden, so
 * SetUp has to give the picture and its starting place before ShowAnim shows it. GiveWinCoin
 * stands apart from the show and pays gold straight to the player, on normal levels only.
 */
namespace Skarnel;

/// <summary>Shows off a decor item that a level has earned, then flies it to <paramref name="target"/>. The show grants nothing.</summary>
public sealed class EndGameItemFXCanvas(Node target) : Component
{
    const int WinCoins = 100;

    public float timeAnim = 1.5f;

    readonly Image rewardIcon = new();
    readonly LightRays highlight = new(1100, Palette.Glow.WithAlpha(0.7f));
    readonly Widget rewardFx = new("Item");
    readonly CanvasGroup canvasGroup = new();

    public Widget Layout() => new Widget("Item reveal") { rewardFx.Holding(highlight, rewardIcon.Sized(460)) }.Fill().Hidden().With(canvasGroup, this);

    public void SetUp(Picture sprite, Vector2 pos) => (rewardIcon.Picture, rewardFx.WorldPosition) = (sprite, pos);

    public void ShowAnim(Action? action)
    {
        Node.SetActive(true);
        StartRoutine(ShowAnim_IE(action));
    }

    public static void GiveWinCoin()
    {
        if (GameManager.Instance.levelSO.levelType == LevelType.Normal)
            GameManager.Instance.PlayerGold += WinCoins;
    }

    Routine ShowAnim_IE(Action? action)
    {
        (canvasGroup.Alpha, rewardFx.Scale) = (0, Vector2.Zero);
        rewardFx.SetActive(true);
        canvasGroup.TweenAlpha(1, 0.3f);
        yield return rewardFx.TweenScale(1, 0.5f).Eased(Ease.OutBack);

        rewardFx.TweenScale(0.35f, timeAnim).Eased(Ease.OutQuint);
        rewardFx.TweenWorldX(target.WorldPosition.X, timeAnim).Eased(Ease.OutCirc);
        // X and Y take the same time on different curves, which bends the path. Only this tween is
        // awaited, so the other two must not outlast it.
        yield return rewardFx.TweenWorldY(target.WorldPosition.Y, timeAnim).Eased(Ease.InSine);

        rewardFx.SetActive(false);
        action?.Invoke();
        yield return canvasGroup.TweenAlpha(0, 0.4f);
        Node.SetActive(false);
    }
}
