/*
 * Listens to the stuck streak while enabled: a warning step starts the pulse, and a reset streak
 * or the end of the game stops it. The frame is one small picture, painted once and stretched to
 * the screen.
 */
using SkiaSharp;

namespace Skarnel;

/// <summary>The red frame that pulses round the screen in the second half of a stuck streak.</summary>
public sealed class ScreenOutline : Component
{
    const float Depth = 110;

    /// <summary>
    /// A 330-unit square with 154-unit borders, which leaves a strip of 22 in the middle to
    /// stretch.
    /// </summary>
    [ProcessWide]
    static readonly Picture Frame = Picture.Drawn(new Vector2(3 * Depth), PaintFrame).Sliced(1.4f * Depth);

    readonly Image visual = new Image(Frame).Named("Red frame").Fill().Hidden();

    public bool isAniming => visual.ActiveSelf;

    public Widget Layout() => new Widget { visual }.Fill().With(this);

    public void Show()
    {
        // Warnings repeat during a streak, and restarting would make the pulse jump.
        if (isAniming)
            return;

        // Hide can stop the fade halfway, so white restores full opacity first.
        visual.Tinted(Color.White).SetActive(true);
        visual.TweenAlpha(0.5f, 0.5f).Eased(Ease.InOutQuart).Forever(backAndForth: true);
    }

    public void Hide()
    {
        visual.KillTweens();
        visual.SetActive(false);
    }

    protected override void OnEnable()
    {
        GamePlayManager.OnFailedStackIncrease += OnFailedStackIncrease;
        GamePlayManager.OnResetFailedStack += Hide;
        GamePlayManager.OnEndGame += Hide;
    }

    protected override void OnDisable()
    {
        GamePlayManager.OnFailedStackIncrease -= OnFailedStackIncrease;
        GamePlayManager.OnResetFailedStack -= Hide;
        GamePlayManager.OnEndGame -= Hide;
    }

    static void PaintFrame(SKCanvas canvas)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Depth / 4);
        using var paint = new SKPaint { Color = Palette.Red.ToSkia(), IsStroke = true, StrokeWidth = Depth * 1.2f, MaskFilter = blur };
        // The rectangle lies 22 units outside the picture and the stroke reaches 66 inwards, so 44
        // show before the blur softens them.
        canvas.DrawRect(SKRect.Inflate(SKRect.Create(3 * Depth, 3 * Depth), Depth / 5, Depth / 5), paint);
    }

    void OnFailedStackIncrease(int failedStack)
    {
        if (FailedCountDown.IsWarning(failedStack))
            Show();
    }
}
