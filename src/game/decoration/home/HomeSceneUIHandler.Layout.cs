/*
 * Lays out the home screen and, while doing so, fills the fields that the rest of the class relies
 * on: playButton, roomTourButton and levelTxt. It therefore has to run before OnStart writes the
 * level. The room and its pencil button both load the building scene, while the bottom row goes
 * through ShopButton or the router.
 */
namespace IsomatricBuildingSystem;

public sealed partial class HomeSceneUIHandler
{
    const float TileSize = 208;

    /// <summary>
    /// The click lambdas read this at each press, so building the layout doesn't need the
    /// controller to exist yet.
    /// </summary>
    static BuildingSceneUIController Router => BuildingSceneUIController.Instance;

    // The room is a hexagon, so the corners on either side of the logo are free for tiles.
    protected override Node Layout() => new Widget
    {
        new Backdrop(),
        CurrentRoom(shownRoom).At(0, 30),
        new Image(Pictures.Logo).Wide(620).Anchored(Anchor.Top, 0, -SafeArea.TopBarHeight - 14),
        new RewardDailyButton().Tile.Anchored(Anchor.TopLeft, 30, -SafeArea.TopBarHeight - 50),
        new SpinButton().Tile.Anchored(Anchor.TopRight, -30, -SafeArea.TopBarHeight - 50),
        Counter(),
        new Row(36)
        {
            Buttons.Tile("Shop", Pictures.Shop, new ShopButton().As(out var shop).OnClick, TileSize).With(shop),
            PlayButton(),
            Buttons.Tile("Rooms", Pictures.Sofa, () => Router.RoomTourUiOpen(), TileSize).As(out roomTourButton),
        }.Anchored(Anchor.Bottom, 0, SafeArea.Banner.Y + 40),
    }.Fill();

    /// <summary>What the bottom row stands on. It runs off the screen on three sides.</summary>
    static Widget Counter() => new Image(Surfaces.Panel).FillWidth(-90).Tall(380).Anchored(Anchor.Bottom, 0, -90);

    /// <summary>
    /// Hover sits on the portrait inside the button, since it overwrites its node's position; the
    /// picture drifts while the button stays put.
    /// </summary>
    Widget CurrentRoom(RoomSO room) => new Widget
    {
        new Image(Pictures.Glow).Sized(1700).Floating().Tinted(Palette.Glow.WithAlpha(0.75f)),
        new Button("Room", SelectCurRoom) { new RoomPortrait(room, side: 1000).With(new Hover()) }.Sized(820),
        new ParticleEmitter(Particles.Twinkles) { PlaysWhenActivated = true },
        Buttons.Of(Palette.Purple, room.visualName, Icons.Pencil, new HomeSceneUIController().As(out var scenes).BuildingScene, Buttons.SmallHeight)
            .Named("Decorate").With(scenes).At(0, -462),
    };

    /// <summary>
    /// The level label starts empty and is filled by OnStart.
    /// </summary>
    Widget PlayButton()
    {
        // Shared by the glossy face and the button's size, so that they stay in step.
        const float Height = 220;
        var caption = TextStyles.Outlined(46, Palette.Green);
        playButton = new ChunkyButton("Play", () => Router.PlayBtnClick())
        {
            new Image(Surfaces.Glossy(Palette.Green, Height, 68)).Fill(),
            new Row(22) { new Image(Icons.Play).Sized(88), new Label("Play", TextStyles.Outlined(104, Palette.Green)) }.At(0, 42),
            new Row(10) { new Label("Level", caption), new Label("", caption).As(out levelTxt) }.At(0, -50),
        }.Sized(480, Height);

        // The holder beats, since the button's own scale answers the press.
        return new Widget { playButton }.With(new ShakeIcon { autoPlay = true, loop = -1, punchRotate = 0, punchScale = new Vector2(0.05f), vib = 3 });
    }
}
