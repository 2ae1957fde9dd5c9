/*
 * Builds the loading screen's nodes and hands the moving ones to the controller's fields. Create
 * makes the controller, lets it lay itself out and attaches it to the canvas. Only loadingHolder
 * inside that canvas is switched on and off, so the controller's own node isn't deactivated with
 * it.
 */
namespace Skarnel;

public sealed partial class SplashCanvasController
{
    /// <summary>
    /// The bolt's travel, which Show centres on the bar: at progress 0.25 its x is 740 * -0.25 =
    /// -185.
    /// </summary>
    const float FillWidth = 740;

    /// <summary>Leaves the percentage clear of a banner that the last scene left up.</summary>
    const float BarY = -690;

    readonly CanvasGroup canvasGroup = new();
    /// <summary>
    /// These stay null until Layout assigns them, so Create must run it before anything calls
    /// StartLoading.
    /// </summary>
    Widget loadingHolder = null!;
    ProgressBar imgLoadingFill = null!;
    Image _iconRect = null!;
    Label percent = null!;

    /// <summary>It shows from the first frame, and lasts the whole run.</summary>
    public static Node Create()
    {
        var splash = new SplashCanvasController { isDontDestroyOnLoad = true };
        return splash.Layout().With(splash);
    }

    static Image TurningBolt()
    {
        // The image is both the animation's target and the node that carries it.
        var bolt = new Image();
        var frames = Enumerable.Range(1, 4).Select(frame => new LoadingBarIconAnim.AnimData(Picture.Svg($"loading/bolt_{frame}"), new Vector2(108)));
        return bolt.With(new LoadingBarIconAnim(bolt, [.. frames]) { delayTime = 0.06f });
    }

    Node Layout() => new Canvas(CanvasOrder.Loading)
    {
        (loadingHolder = new Widget("Loading screen")
        {
            new Backdrop(),
            new LoadingHouse().At(0, -90),
            new Image(Pictures.Logo).Wide(900).At(0, 650),
            new ProgressBar(FillWidth + 12, 68, Palette.Gold).At(0, BarY).As(out imgLoadingFill),
            TurningBolt().At(0, BarY).As(out _iconRect),
            new Label("", TextStyles.Outlined(54, Palette.Teal)).Sized(300, 80).At(0, BarY - 92).As(out percent),
            canvasGroup,
        }).Fill().Shielding(),
    };
}
