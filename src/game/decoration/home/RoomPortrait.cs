namespace IsomatricBuildingSystem;

/// <summary>A room as the player left it, for the interface. One that is still bare shows a faint hint of what it could become.</summary>
public sealed class RoomPortrait : Widget
{
    const float HintAlpha = 0.4f;

    /// <summary>Canvas units to a world unit.</summary>
    readonly float scale;

    public RoomPortrait(RoomSO room, float side)
    {
        (Size, scale) = (new Vector2(side), side / RoomArt.Side);
        Add(Part(room.Art.Room, Vector2.Zero));

        // Each surface's items are stored back to front, and the sort is stable.
        var layout = RoomController.StoredLayout(room).OrderBy(record => RoomLayers.ItemsOn(record.placeType)).ToList();
        foreach (var record in layout)
        {
            if (BuildingSourceManager.Instance.GetBuildingByName(record.buildingName) is { } item)
                Add(Furniture(item, record));
        }

        if (layout.Count == 0)
            Add(new Image(room.icon).Sized(RoomArt.IconSide * scale).Tinted(Color.White.WithAlpha(HintAlpha)));
    }

    Widget Furniture(IsoBuildingSO item, RoomSaveData record)
    {
        var mirrored = Isometry.IsWall(record.placeType)
            ? Building.IsMirroredOn(record.placeType, item.DefaultType)
            : record.turned || record.areaSize != Building.AreaOf(item).Size;

        return new Widget(item.buildingName)
        {
            Part(item.GetSkinWithColor(record.skinColor)?.skinSpr ?? item.Art.Skin(0), item.Art.Offset),
            item.Art.PopIns.Select(popIn => Part(popIn.Picture, popIn.Position + popIn.Offset)),
        }.At(new GridLayout(record.placeType).CentreOf(new Area(record.areaPos, record.areaSize)) * scale)
            .Set(it => it.Scale = new Vector2(mirrored ? -1 : 1, 1));
    }

    Image Part(Picture picture, Vector2 centre) => new Image(picture) { Size = picture.Size * scale }.At(centre * scale);
}
