/*
 * Builds the timer bar and sets each star at the point where the bar's value meets that star's
 * minValue.
 */
namespace Skarnel;

public sealed partial class StarProcessBar
{
    const float Width = 540;
    const float StarSize = 76;

    /// <summary>
    /// Three stars land at x = 90, -90 and -270, which are two thirds, one third and none of the
    /// 540 width.
    /// </summary>
    public Widget Layout() => new ProgressBar(Width, 50)
    {
        starDatas.Select((star, index) => Slot(star).At(Width * (0.5f - (index + 1f) / starDatas.Length), 3)),
        new Image(Pictures.Stopwatch).Sized(StarSize).At(Width / 2, 5),
    }.Set(bar => bar.Value = 1).As(out slider).With(this);

    static Widget Slot(StarData star) => new() { new Image(Pictures.StarUnlit).Sized(StarSize), star.starOn.Sized(StarSize), star.offVfx };
}
