/*
 * Lays out the countdown popup. The number lies beside the spinner in a shared holder, not inside
 * it, so turning the spinner leaves the number upright. The button row starts empty and is filled
 * on opening.
 */
namespace Skarnel;

public sealed partial class FailedCountDownUIHandler
{
    const float DialSize = 360;

    protected override Node Layout() => new Popup("Out of moves!", CloseBtnClick, Palette.Red)
    {
        new Widget
        {
            new Image(Picture.Svg("ui/pictures/spinner")).Sized(DialSize).As<Widget>(out loadingSpinner),
            new Label("", TextStyles.Outlined(190, Palette.Red)).At(0, 6).As(out countdownTxt),
        }.Sized(DialSize),
        new Label("", TextStyles.Body).As(out advice),
        new Row(56).Padded(new Insets(Top: 12)).As(out buttonHolder),
    }.Popping(out popupScale).AboveAd();
}
