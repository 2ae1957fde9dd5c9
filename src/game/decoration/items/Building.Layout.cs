namespace IsomatricBuildingSystem;

public sealed partial class Building
{
    /// <summary>Builds a copy of an item on a node of its own, whose origin is the centre of the footprint.</summary>
    public Building(IsoBuildingSO item)
    {
        (IsoBuildingSO, defaultType, area) = (item, item.DefaultType, AreaOf(item));
        drawnSize = area.Size;
        skin = new Sprite(item.Art.Skin(0)).At(item.Art.Offset);
        visual = new Node("Visual")
        {
            skin,
            item.Art.PopIns.Select(popIn => new Sprite(popIn.Picture) { Offset = popIn.Offset }.At(popIn.Position).With(new BuildingDecor())),
        };
        new Node(item.buildingName) { visual }.Add(this);
    }

    /// <summary>An item's footprint as its art is drawn, at the first cell.</summary>
    public static Area AreaOf(IsoBuildingSO item) => new(default, new Cell(item.Footprint.X, item.Footprint.Y, 1));
}
