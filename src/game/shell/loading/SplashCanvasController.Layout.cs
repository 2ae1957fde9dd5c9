namespace Skarnel;

public sealed partial class SplashCanvasController
{
    /// <summary>In front of every scene's canvases, and behind the platform's.</summary>

    const float FillWidth = 760;

    readonly CanvasGroup canvasGroup = new();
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

    Node Layout() => new Canvas(CanvasOrder.Loading)
    {
        (loadingHolder = new Widget("Loading screen")
        {
            new Backdrop(),
            new Image(Pictures.Logo).Wide(900).At(0, 520),
            new Image(Pictures.Bolt).Sized(500).At(0, -60),
            new ProgressBar(FillWidth + 12, 64, Palette.Gold).At(0, -560).As(out imgLoadingFill),
            new Image(Pictures.Bolt).Sized(110).At(0, -560).As(out _iconRect),
            new Label("", TextStyles.Outlined(56, Palette.Teal)).Sized(300, 80).At(0, -670).As(out percent),
            canvasGroup,
        }).Fill().Shielding(),
    };
}
