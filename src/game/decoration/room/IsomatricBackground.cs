namespace IsomatricBuildingSystem;

/// <summary>The chosen room's backdrop. It is part of the world, so that a photo has it too.</summary>
public sealed class IsomatricBackground : Component
{
    readonly Sprite background = new(null) { Order = RoomLayers.Background };

    public void ShowBackground() => background.Picture = HouseHandler.ChosenRoom.Art.Backdrop;

    protected override void OnWake() => Node.Add(background);

    protected override void OnStart() => ShowBackground();

    // It covers the view wherever the camera is, in a window of any shape.
    protected override void OnUpdate() => background.Size = Fit.Cover.Apply(
        background.Picture!.Size, new Vector2(RoomArt.Side, GameUtility.Camera.ViewSize.Y + 2 * RoomFraming.EditingRise));
}
