using Pyxlor;

namespace IsomatricBuildingSystem;

/// <summary>Holds every decor item for the whole run, and opens rooms as items are unlocked.</summary>
public sealed class BuildingSourceManager : Singleton<BuildingSourceManager>
{
    readonly IsoBuildingSO[] allBuilding = [.. DecorCatalogue.Load().Items.Select(item => new IsoBuildingSO(item))];
    bool initialized;
    int amountUnlockBuilding;
    bool isDirty = true;

    public BuildingSourceManager() => isDontDestroyOnLoad = true;

    /// <summary>In the order of every list that shows them.</summary>
    public IsoBuildingSO[] AllBuilding => allBuilding;

    /// <summary>The item that the first visit to a room hands out.</summary>
    public IsoBuildingSO TutorialGift => GetBuildingByName(DecorCatalogue.Load().TutorialGift)!;

    public int AmountUnlockBuilding => isDirty ? Recount() : amountUnlockBuilding;

    public int GetAmountUnlockBuilding() => allBuilding.Count(item => item.isUnlock);

    public IsoBuildingSO? GetBuildingByName(string value) => Array.Find(allBuilding, item => item.buildingName == value);

    /// <summary>Reads the items' stored state, the first time only.</summary>
    public void Initialize()
    {
        if (initialized)
            return;

        foreach (var item in allBuilding)
            item.Initialize();
        initialized = true;
    }

    public void UnlockAllBuilding() => Array.ForEach(allBuilding, item => item.UnlockBuilding());

    public void UnlockAllBuilding(GameResourceType gameResourceType)
    {
        foreach (var item in allBuilding.Where(item => item.unlockBy == gameResourceType))
            item.UnlockBuilding();
    }

    protected override void OnEnable() => IsoBuildingSO.OnUnlockBuilding += OnUnlockBuilding;

    protected override void OnStart() => Initialize();

    protected override void OnDisable() => IsoBuildingSO.OnUnlockBuilding -= OnUnlockBuilding;

    void OnUnlockBuilding() => RoomDictionary.CheckUnlockAll(Recount());

    int Recount()
    {
        isDirty = false;
        return amountUnlockBuilding = GetAmountUnlockBuilding();
    }
}
