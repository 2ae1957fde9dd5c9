namespace IsomatricBuildingSystem;

/// <summary>Lets the pointer lift an item, carry it over its surfaces and drop it.</summary>
public sealed class PlacedBuildingHandler : Component
{
    /// <summary>The item in hand.</summary>
    Building? building;

    /// <summary>The surface that it snaps to.</summary>
    RoomPlace roomPlace = null!;

    /// <summary>The cell under it when its preview was last painted.</summary>
    Cell? prevPos;

    /// <summary>From its position to the pointer, at the pick-up.</summary>
    Vector2 deference;

    static IBGamePlayManager Session => IBGamePlayManager.Instance;

    static GridBuildingSystem Grid => GridBuildingSystem.Instance;

    protected override void OnUpdate()
    {
        if (Session is not { GamePlayStates: GamePlayStates.Building, isInTutorial: false })
            return;

        // An ad or a tutorial step can swallow a release, so the item is let go whenever the press that took it is over.
        if (InputManager.Instance.LeftMouseClick)
        {
            Release();
            Press();
        }

        if (building is { Placed: false } held && (Input.PointerHeld || InputManager.Instance.LeftMouseUp))
            Carry(held);

        if (!Input.PointerHeld)
            Release();
    }

    void Press()
    {
        var point = GameUtility.PointerInWorld;
        if (GameUtility.IsPointerOverUIElement() || IsoBuildingUtils.GetBuildingInRay(point, Session.roomController) is not { } hit)
            return;

        (building, roomPlace, deference) = (hit, hit.RoomPlace, point - hit.Node.WorldPosition);
        Session.SetTargetBuilding(hit);
        hit.Unplace();
        ShowGrids(hit, true);
    }

    void Carry(Building held)
    {
        var point = GameUtility.PointerInWorld;
        var target = point - deference;
        if (OriginUnder(held, target) != prevPos)
        {
            // Not at the pick-up: a shelf in the corner juts out over the other wall, and a tap there would move it.
            if (prevPos is not null)
                SwitchSurface(held, point);
            var cell = OriginUnder(held, target);
            prevPos = cell;
            Grid.FollowDontSetPos(roomPlace, held, Grid.GetMainGridNearest(cell, held.area.Size, roomPlace));
        }

        held.Node.WorldPosition = target;
    }

    // The footprint is centred under the item. Were its origin under the item's centre, a mere tap would shift a long one.
    Cell OriginUnder(Building held, Vector2 centre) => roomPlace.gridLayout.OriginAround(centre, held.area.Size);

    void SwitchSurface(Building held, Vector2 point)
    {
        if (IsoBuildingUtils.SelectorInRay(point, Session.roomController) is not { } selector
            || selector.placeType == roomPlace.placeType || !held.CanPlaceType(selector.placeType))
        {
            return;
        }

        Grid.ClearArea(roomPlace);
        roomPlace = Session.roomController.GetByType(selector.placeType);
        held.VisualByPlace(roomPlace);
    }

    void Release()
    {
        if (building is not { } held)
            return;

        (building, prevPos) = (null, null);
        if (!held.IsRemoved)
            held.Place(roomPlace, playSound: true);
        Grid.ClearArea(roomPlace);
        ShowGrids(held, false);
    }

    static void ShowGrids(Building held, bool show)
    {
        foreach (var placeType in held.IsoBuildingSO.placeTypes)
            Session.roomController.GetByType(placeType).ShowGrid(show);
    }
}
