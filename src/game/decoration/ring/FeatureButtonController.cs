/*
 * Keeps a put-away and a turn button matched to the selected item. While enabled, it follows the
 * session's selection event, which decides what is visible; clicks go back to the session, which
 * acts on its own target.
 */
namespace IsomatricBuildingSystem;

/// <summary>Two buttons in a fixed place that act on the selected item, also once its ring has closed.</summary>
public sealed class FeatureButtonController : Component
{
    const float Size = 104;

    readonly ChunkyButton removeBtn;
    readonly ChunkyButton rotateBtn;

    public FeatureButtonController()
    {
        removeBtn = Buttons.Square("Put away", Icons.Trash, RemoveBtnClick, Palette.Red, Size);
        rotateBtn = Buttons.Square("Turn", Icons.Rotate, RotateBtnClick, size: Size);
        Row = new Row(16) { removeBtn, rotateBtn }.With(this);
    }

    public Row Row { get; }

    static IBGamePlayManager Session => IBGamePlayManager.Instance;

    public void OnTargetBuilding(Building? building)
    {
        removeBtn.SetActive(building is not null);
        // Null matches neither type, so clearing the selection hides the button. A floor item
        // without room to turn still shows it, and a click then makes it shake.
        rotateBtn.SetActive(building?.RoomPlace.placeType is PlaceType.Floor or PlaceType.Carpet);
    }

    protected override void OnEnable()
    {
        IBGamePlayManager.OnSetNewTargetBuilding += OnTargetBuilding;
        // The event tells only of later changes, so the current selection is read once here.
        OnTargetBuilding(Session.targetBuilding);
    }

    protected override void OnDisable() => IBGamePlayManager.OnSetNewTargetBuilding -= OnTargetBuilding;

    static void RemoveBtnClick()
    {
        Session.RemoveBuilding();
        Sfx.Click();
    }

    void RotateBtnClick()
    {
        // Without a selected item this compares null with false, which is not equal, so nothing
        // shakes.
        if (Session.targetBuilding?.CanRotate() == false)
            rotateBtn.PunchRotation(14, 0.35f, vibrato: 14, elasticity: 1);

        Session.RotateTargetBuilding();
        Sfx.Click();
    }
}
