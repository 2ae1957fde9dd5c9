using IsomatricBuildingSystem;

namespace Skarnel.Headless;

// What a player does in a room, by presses and drags.
public sealed partial class Play
{
    /// <summary>Long enough for a dropped item to stop bouncing and for its ring to fan out.</summary>
    const float SettleTime = 0.35f;

    public RoomController Room => IBGamePlayManager.Instance.roomController;

    public Building? Selected => IBGamePlayManager.Instance.targetBuilding;

    /// <summary>Starts the game and goes straight into the first room.</summary>
    public static Play Decorating(Setup? setup = null)
    {
        var play = Boot(setup);
        play.EnterRoom();
        return play;
    }

    public IsoBuildingSO Item(string name) => BuildingSourceManager.Instance.GetBuildingByName(name) ?? throw new PlayException($"There is no item \"{name}\".");

    /// <summary>Goes into a room from wherever the game is, by a short cut that a player doesn't have.</summary>
    public void EnterRoom(int id = 0)
    {
        GameManager.Instance.roomSO = RoomDictionary.RoomSOs[id];
        GameManager.Instance.LoadScene(GameConfig.BUILDING_SCENE);
        WaitForScene(GameConfig.BUILDING_SCENE);
        WaitUntil(() => CanPress("View"));
    }

    /// <summary>Opens an item's tab, rolls the list to its card and presses that.</summary>
    public void PressCard(IsoBuildingSO item)
    {
        CloseRingUnless(CanPress(item.buildingTab.ToString()));
        Press(item.buildingTab.ToString());
        var card = Stage.FindAll<BuildingButtonTab>().FirstOrDefault(card => card.GetSource() == item)?.Node
            ?? throw new PlayException($"The catalogue bar doesn't list {item}.");

        var list = card.GetInParents<ScrollView>()!;
        while (card.ScreenPosition.Y < list.ScreenPosition.Y && list.Offset < list.MaxOffset)
        {
            // A tutorial's dark may lie over the list, and take the wheel.
            var offset = list.Offset;
            Wheel(list.ScreenPosition, -1);
            if (list.Offset == offset)
                throw new PlayException($"Can't scroll to {item}: the wheel goes to {Raycast.TopAt(list.ScreenPosition)?.ToString() ?? "nothing"}.");
        }

        Press(card);
        Wait(SettleTime);
    }

    /// <summary>Presses an item's card, and returns the copy that this must put into the room.</summary>
    public Building Place(string name)
    {
        var before = Selected;
        PressCard(Item(name));
        return Selected != before ? Selected! : throw new PlayException($"No {name} came into the room.");
    }

    /// <summary>The screen points at which a press would pick an item, the most central first. None if it is hidden.</summary>
    public IEnumerable<Vector2> PointsOn(Building item)
    {
        const int Steps = 12;
        var (box, toWorld) = (item.IsoBuildingSO.Art.Bounds, item.GetVisual().WorldMatrix);
        return from cell in new Area(default, new Cell(Steps, Steps, 1)).Cells()
               let onArt = box.Min + box.Size * (cell.ToVector() + new Vector2(0.5f)) / Steps
               orderby Vector2.Distance(onArt, box.Centre)
               let world = Vector2.Transform(onArt, toWorld)
               let point = Camera.Main.WorldToScreen(world)
               where item.Covers(world) && IsoBuildingUtils.GetBuildingInRay(world, Room) == item && Raycast.TopAt(point) is null
               select point;
    }

    public void Select(Building item)
    {
        Tap(GripOn(item));
        Wait(SettleTime);
    }

    /// <summary>Lifts an item and holds it over the footprint that begins at a cell. Returns where the pointer is then.</summary>
    public Vector2 Carry(Building item, Cell origin, PlaceType? surface = null)
    {
        const int Steps = 8;
        var onto = Room.GetByType(surface ?? item.RoomPlace.placeType);
        var size = onto == item.RoomPlace ? item.area.Size : item.area.Size.Swapped();
        var from = GripOn(item);
        var to = from + Camera.Main.WorldToScreen(onto.gridLayout.CentreOf(new Area(origin, size))) - item.Node.ScreenPosition;

        PointerDown(from);
        for (var step = 1; step <= Steps; step++)
            PointerMove(Vector2.Lerp(from, to, step / (float)Steps));
        return to;
    }

    public void DragTo(Building item, Cell origin, PlaceType? surface = null)
    {
        PointerUp(Carry(item, origin, surface));
        Wait(SettleTime);
    }

    /// <summary>Picks one of the selected item's skins from its open ring.</summary>
    public void Reskin(int skin)
    {
        if (!CanPress("Swatch"))
            Press("Colour");
        Wait(SettleTime);
        Press(Find<FeatureButton_Skin>().GetTransformColorBtn(skin));
    }

    /// <summary>Does one thing of many that a player might do in the room, and stays in it.</summary>
    public void EditAtRandom(Random random)
    {
        T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
        Vector2 InRoom() => Camera.Main.WorldToScreen(new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 7);

        var items = Room.Items.ToList();
        switch (random.Next(11))
        {
            case < 2 when BuildingSourceManager.Instance.AllBuilding.Where(item => item is { isUnlock: true, currentAmount: > 0 }).ToList() is [_, ..] stock:
                PressCard(Any(stock));
                break;
            case < 6 when items.Count > 0 && PointsOn(Any(items)).Take(1).ToList() is [var grip]:
                Drag(grip, InRoom(), frames: random.Next(1, 10));
                break;
            case < 9 when Array.FindAll(["Done", "Rotate", "Turn", "Colour", "Swatch"], CanPress) is [_, ..] actions:
                Press(Any(actions));
                break;
            case < 10 when Array.FindAll(["Remove", "Put away"], CanPress) is [_, ..] removals:
                Press(Any(removals));
                break;
            default:
                if (InRoom() is var point && Raycast.TopAt(point) is null)
                    Tap(point);
                break;
        }

        Wait(random.NextSingle() * SettleTime);
    }

    /// <summary>Fails unless the footprints lie apart, the taken cells are exactly the footprints, and no preview is left. For when nothing is in hand.</summary>
    public void CheckRoom()
    {
        if (Room.Items.FirstOrDefault(item => !item.Placed) is { } lifted)
            throw new PlayException($"{lifted.Node} was left in the air.");

        foreach (var surface in Room.Surfaces)
        {
            var footprints = surface.Items.SelectMany(item => item.area.Cells()).OrderBy(cell => (cell.Y, cell.X)).ToList();
            var taken = surface.Whole.Cells().Where(cell => surface.MainTilemap[cell] != surface.Tile(TileType.White)).ToList();
            if (!footprints.SequenceEqual(taken))
                throw new PlayException($"On {surface}, the items cover {string.Join(", ", footprints)}, but the taken cells are {string.Join(", ", taken)}.");
            if (surface.Whole.Cells().Any(cell => surface.TempTilemap[cell] is { } tile && tile != surface.Tile(TileType.Empty)))
                throw new PlayException($"A preview was left on {surface}.");
        }
    }

    Vector2 GripOn(Building item)
    {
        CloseRingUnless(PointsOn(item).Any());
        return PointsOn(item).Take(1).ToList() is [var point] ? point : throw new PlayException($"Nothing of {item.Node} can be pressed.");
    }

    // A ring's swatches can reach over the tabs, and its buttons over a small item.
    void CloseRingUnless(bool wayIsFree)
    {
        if (!wayIsFree && Shows<FeatureButton_Hidden>())
            Press("Done");
    }
}
