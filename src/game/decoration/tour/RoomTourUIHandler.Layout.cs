namespace Skarnel;

public sealed partial class RoomTourUIHandler
{
    const float StripTop = 326;
    const float StripHeight = RoomCad.Side + 28;

    // The cards are made with the scene, so that their pictures are ready by the time the tour opens.
    protected override Node Layout() => new Widget
    {
        new ListHeader("Rooms", CloseBtnClick),
        new ScrollView(Axis.Horizontal, new Row(14).Padded(new Insets(Left: 30, Right: 30)))
            .FillWidth().Tall(StripHeight).Anchored(Anchor.Top, 0, -StripTop).As(out strip),
        new ScrollView(Axis.Vertical, new Column(28).Padded(new Insets(Top: 12, Bottom: 32)))
            .Fill(new Insets(Top: StripTop + StripHeight + 8, Bottom: SafeArea.Banner.Y)).As(out list),
    }.Fill().Shielding().Set(_ => SpawnAllCad());
}
