/*
 * Builds the room view's tree: a ribbon for the name above, and the crop, decorate and photo
 * buttons below.
 */
namespace IsomatricBuildingSystem;

public sealed partial class RoomViewUIHandler
{
    protected override Node Layout()
    {
        // The ribbon makes its own label, and roomName has to point at it before OnStart writes
        // the room's name there.
        var ribbon = new Ribbon("", Palette.Purple, width: 820);
        roomName = ribbon.Title;
        return new Widget
        {
            ribbon.At(0, 700),
            new Row(32)
            {
                Buttons.Square("Crop photo", Icons.Crop, () => ImageCropperManager.Instance.Crop(), size: Buttons.Height),
                Buttons.Go("Decorate", Icons.Pencil, ChangeToBuilding),
                Buttons.Square("Photo", Icons.Camera, () => ImageCropperManager.Instance.SimpleCropImage(), size: Buttons.Height),
            }.At(0, -680),
        }.Fill();
    }
}
