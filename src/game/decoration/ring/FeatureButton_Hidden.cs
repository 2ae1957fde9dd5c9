namespace IsomatricBuildingSystem;

/// <summary>Done: confirms the item, stores the room and closes the ring. The item stays selected.</summary>
public sealed class FeatureButton_Hidden() : BuildingFeatureButton("Done", Icons.Check, Palette.Green)
{
    public static Action? OnClickBtn;

    public override bool CanActive() => true;

    public override void OnClick()
    {
        IBGamePlayManager.Instance.SpawnFxPlaceItem();
        IBGamePlayManager.Instance.SaveCurrentRoomData();
        Node.GetInParents<BuildingFeatureController>()!.HiddenAll();
        Sfx.Click();
        OnClickBtn?.Invoke();
    }
}
