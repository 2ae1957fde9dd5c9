/*
 * Builds the room card: the picture, and beside it the name, unlock hint, progress bar and
 * decorate button. UpdateVisual fills these pieces and switches between two states: padlock and
 * hint while too few items are collected, the button once there are enough.
 */
namespace Skarnel;

public sealed partial class RoomCard
{
    const float TextWidth = 470;

    readonly Label roomName, description, percent;
    readonly Image icon;
    readonly ProgressBar fill;
    readonly Widget blank;
    readonly ChunkyButton decorBtn;

    /// <summary>Builds a blank card on a node of its own.</summary>
    public RoomCard() => new Panel
    {
        new Row(30)
        {
            new Well
            {
                // The well has no padding, so the 380 picture leaves a rim of 10 on each side of
                // its 400, which the locked veil covers too.
                new Image().Sized(380).As(out icon),
                new Widget("Locked") { new Box(Palette.DeepTeal.WithAlpha(0.4f), 36).Fill(), new Image(Pictures.Padlock).Sized(150) }.Fill().As(out blank),
            }.Padded(0).Sized(400),
            new Column(20)
            {
                new Label("", TextStyles.Strong).Sized(TextWidth, 80).As(out roomName),
                new Label("", TextStyles.Caption).Sized(TextWidth, 48).As(out description),
                new ProgressBar(TextWidth - 30, 60) { new Label("", TextStyles.Outlined(36, Palette.Teal)).At(0, 2).As(out percent) }.As(out fill),
                Buttons.Go("Decorate", Icons.Pencil, DecorBtnClick, height: 124).Wide(TextWidth - 30).As(out decorBtn),
            },
        },
    }.Named("Room card").Padded(new Insets(50, 50, 50, 62)).With(this);
}
