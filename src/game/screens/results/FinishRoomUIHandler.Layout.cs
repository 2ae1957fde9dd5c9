/*
 * Lays out the room-complete screen with an empty picture and title, because the room is known
 * only when the screen is opened. The fields set here are what OnTurnOn fills and BtnShow scales
 * up.
 */
namespace Skarnel;

public sealed partial class FinishRoomUIHandler
{
    protected override Node Layout() => new Backdrop
    {
        new LightRays(1700, Palette.Glow).At(0, 150),
        new Column(28)
        {
            new Ribbon("Room complete!", Palette.Purple, width: 1020),
            new Image().Sized(780).As(out roomIcon).Holding(new ParticleEmitter(Particles.Twinkles) { PlaysWhenActivated = true }),
            new Label("", TextStyles.Heading).Sized(900, 120).As(out title),
            Buttons.Of(Palette.Purple, "Decorate", Icons.Sofa, RoomDecorBtnClick).Wide(560).As(out roomDecor),
            Buttons.Go("Next room", Icons.Play, NextRoomBtnClick).Wide(560).As(out nextRoom),
        },
    }.Shielding();
}
