namespace IsomatricBuildingSystem;

public sealed partial class RoomViewUIHandler
{
    protected override Node Layout()
    {
        var ribbon = new Ribbon("", Palette.Purple, width: 820);
        roomName = ribbon.Title;
        return new Widget
        {
            ribbon.At(0, 700),
            Buttons.Go("Decorate", Icons.Pencil, ChangeToBuilding).At(0, -680),
        }.Fill();
    }
}
