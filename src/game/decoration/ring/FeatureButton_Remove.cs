/*
 * Applies to every item, and leaves the work to the session, which also saves the room and clears
 * the selection.
 */
namespace IsomatricBuildingSystem;

/// <summary>Returns the item to the inventory.</summary>
public sealed class FeatureButton_Remove() : BuildingFeatureButton("Remove", Icons.Trash, Palette.Red)
{
    public override bool CanActive() => true;

    public override void OnClick()
    {
        IBGamePlayManager.Instance.RemoveBuilding();
        Sfx.Click();
    }
}
