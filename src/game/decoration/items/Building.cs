namespace IsomatricBuildingSystem;

/// <summary>One copy of a decor item in a room: standing on its cells, or lifted with its cells free.</summary>
public sealed partial class Building : Component
{
    const float timeScale = 0.5f;
    const float LiftTime = 0.3f;

    public static BuildingFeatureController? BuildingFeatureController;

    public readonly PlaceType defaultType;

    /// <summary>The footprint. While the item is lifted, this follows the preview.</summary>
    public Area area;

    /// <summary>The footprint at the pick-up, to which a drop that doesn't fit returns.</summary>
    public Area oldArea;

    readonly Node visual;
    readonly Sprite skin;

    /// <summary>The footprint's size as the art is drawn.</summary>
    readonly Cell drawnSize;

    Tween? lift;
    bool takesTouches = true;

    /// <summary>Raised at the end of every drop.</summary>
    public event Action? OnPlaced;

    public event Action? OnUnplaced;

    public enum ScaleType
    {
        ScaleIn,
        ScaleOut,
    }

    public bool Placed { get; private set; }

    /// <summary>Back in the inventory, though it may still be seen shrinking.</summary>
    public bool IsRemoved { get; private set; }

    /// <summary>The surface that it stands on, or was lifted from.</summary>
    public RoomPlace RoomPlace { get; private set; } = null!;

    public IsoBuildingSO IsoBuildingSO { get; private set; }

    public BuildingSkin? BuildingSkin { get; private set; }

    /// <summary>Where it stands on <see cref="RoomPlace"/> or, while lifted, where it stood.</summary>
    public Area Footing => Placed ? area : oldArea;

    public bool IsMirrored
    {
        get => visual.Scale.X < 0;
        set => visual.Scale = new Vector2(value ? -1 : 1, 1);
    }

    static Vector2 LiftOffset => new(0, 0.5f);

    static GridBuildingSystem Grid => GridBuildingSystem.Instance;

    /// <summary>Whether art that was drawn for one surface has to be mirrored, and its footprint turned, on another.</summary>
    public static bool IsMirroredOn(PlaceType surface, PlaceType drawnFor) => Isometry.IsWall(drawnFor) && Isometry.IsWall(surface) && surface != drawnFor;

    public Node GetVisual() => visual;

    public Sprite GetSkinTransform() => skin;

    /// <summary>Sets up a copy that is fresh from the inventory.</summary>
    public void Initialize(IsoBuildingSO isoBuildingSO)
    {
        IsoBuildingSO = isoBuildingSO;
        DefaultSkin();
        PunchY();
    }

    /// <summary>Sets up a copy from a stored layout.</summary>
    public void Initialize(IsoBuildingSO isoBuildingSO, Area area, RoomPlace roomPlace, Color skinColor)
    {
        (IsoBuildingSO, this.area, RoomPlace) = (isoBuildingSO, area, roomPlace);
        UpdateSkinWithColor(skinColor);
        VisualBySize();
    }

    public void PunchY()
    {
        visual.Position = Vector2.Zero;
        visual.PunchPosition(LiftOffset, 0.2f, vibrato: 4, elasticity: 1);
    }

    /// <summary>Turns wall art, and its footprint, to face out from a wall.</summary>
    public void VisualByPlace(RoomPlace roomPlace)
    {
        if (!Isometry.IsWall(defaultType) || !Isometry.IsWall(roomPlace.placeType))
            return;

        IsMirrored = IsMirroredOn(roomPlace.placeType, defaultType);
        area = area with { Size = IsMirrored ? drawnSize.Swapped() : drawnSize };
    }

    /// <summary>Mirrors a floor or carpet item whose footprint is turned.</summary>
    public void VisualBySize()
    {
        if (!Isometry.IsWall(defaultType))
            IsMirrored = area.Size != drawnSize;
    }

    public bool CanPlaceType(PlaceType placeType) => IsoBuildingSO.placeTypes.Contains(placeType);

    /// <summary>Drops the item onto its area of a surface or, if that isn't free, back where it was lifted from.</summary>
    public void Place(RoomPlace roomPlace, bool playSound)
    {
        if (Grid.CanTakeArea(roomPlace, area))
        {
            RoomPlace = roomPlace;
        }
        else
        {
            Grid.ClearArea(roomPlace);
            area = oldArea;
        }

        Placed = true;
        Grid.TakeArea(RoomPlace, area);
        Grid.FollowBuilding(RoomPlace, this, area.Position);
        VisualByPlace(RoomPlace);
        RoomPlace.SetChild(this);
        Land();

        BuildingFeatureController?.OnFocus(this);
        if (playSound)
            Signal(GameConfig.ITEMPLACED);
        Grid.ClearArea(RoomPlace);
        OnPlaced?.Invoke();
    }

    /// <summary>Lifts the item and frees its cells, so that it can be dropped over them again.</summary>
    public void Unplace()
    {
        (oldArea, Placed) = (area, false);
        Grid.RemoveMainArea(RoomPlace, this);

        Node.Order = RoomLayers.Lifted;
        visual.KillTweens();
        lift = visual.TweenPosition(LiftOffset, LiftTime);

        BuildingFeatureController?.HiddenAll();
        OnUnplaced?.Invoke();
        Signal(GameConfig.ITEM_PICKUP);
    }

    public bool CanRotate() =>
        (CanPlaceType(PlaceType.Floor) || CanPlaceType(PlaceType.Carpet)) && Grid.CanTakeAreaWithout(RoomPlace, GetAreaRotate(), area);

    public Area GetAreaRotate() => area with { Size = area.Size.Swapped() };

    /// <summary>Turns the item about its origin cell, if there is room.</summary>
    public void Rotate()
    {
        if (!CanRotate())
            return;

        Grid.RemoveMainArea(RoomPlace, this);
        (IsMirrored, area) = (!IsMirrored, GetAreaRotate());
        Grid.FollowBuilding(RoomPlace, this, area.Position);
        Grid.TakeArea(RoomPlace, area);
        DepthOrder.Sort(RoomPlace);
    }

    /// <summary>Returns the copy to the inventory at once; only its picture lingers.</summary>
    public void Remove()
    {
        IsRemoved = true;
        TurnOffCollid();
        if (Placed)
            Grid.RemoveMainArea(RoomPlace, this);

        Scale(ScaleType.ScaleOut).Then(Node.Destroy);
        IsoBuildingSO.UpdateAmount(IsoBuildingSO.currentAmount + 1);
    }

    public Tween Scale(ScaleType scaleType)
    {
        var (from, to, ease) = scaleType == ScaleType.ScaleOut ? (1, 0, Ease.InBack) : (0, 1, Ease.OutBounce);
        Node.Scale = new Vector2(from);
        return Node.TweenScale(to, timeScale).Eased(ease);
    }

    /// <summary>The layout records it at the next save.</summary>
    public void UpdateSkin(BuildingSkin buildingSkin) => (BuildingSkin, skin.Picture) = (buildingSkin, buildingSkin.skinSpr);

    public void DefaultSkin()
    {
        if (CanUpdateSkin())
            UpdateSkin(GetAllSkin()[0]);
    }

    /// <summary>A colour that none of its skins has changes nothing.</summary>
    public void UpdateSkinWithColor(Color color)
    {
        if (IsoBuildingSO.GetSkinWithColor(color) is { } found)
            UpdateSkin(found);
    }

    public bool CanUpdateSkin() => GetAllSkin().Length > 0;

    public BuildingSkin[] GetAllSkin() => IsoBuildingSO.buildingSkins;

    public void TurnOffCollid() => takesTouches = false;

    /// <summary>Whether a touch at a world point is on the item's picture, or within <paramref name="slack"/> of it.</summary>
    public bool Covers(Vector2 point, float slack = 0) =>
        takesTouches && Matrix3x2.Invert(visual.WorldMatrix, out var toArt) && IsoBuildingSO.Art.Covers(Vector2.Transform(point, toArt), slack);

    static void Signal(string sound)
    {
        Sfx.Play(sound);
        Sfx.Haptic();
    }

    // A new copy was never lifted, and its arrival punch must be left to play.
    void Land()
    {
        Node.Order = 0;
        if (lift is null)
            return;

        lift.Kill();
        visual.TweenPosition(Vector2.Zero, LiftTime).Eased(Ease.OutBounce);
    }
}
