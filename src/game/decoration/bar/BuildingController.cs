namespace IsomatricBuildingSystem;

/// <summary>The catalogue bar's list: one tab's items, on buttons that are kept and used again.</summary>
public sealed partial class BuildingController : Component
{
    readonly List<BuildingButtonTab> buildingButtonTabs = [];
    ScrollView scrollView = null!;
    Grid content = null!;
    Label emptyHint = null!;
    BuildingTab currentTab;
    bool iconsPrepared;

    /// <summary>New items first, then the others in stock, then those for an ad, then those for sale.</summary>
    public List<IsoBuildingSO> GetShowList(BuildingTab tab) =>
    [
        .. BuildingSourceManager.Instance.AllBuilding
            .Where(item => item.buildingTab == tab && (item.isUnlock ? item.currentAmount > 0 : item.unlockBy != GameResourceType.GameId))
            .OrderBy(item => item switch
            {
                { isUnlock: true, isNew: true } => 0,
                { isUnlock: true } => 1,
                { unlockBy: GameResourceType.Ads } => 2,
                _ => 3,
            }),
    ];

    /// <summary>Fills the list anew, where it is scrolled to.</summary>
    public void SpawnButton(BuildingTab tab)
    {
        currentTab = tab;
        var items = GetShowList(tab);
        while (buildingButtonTabs.Count < items.Count)
            buildingButtonTabs.Add(new BuildingButtonTab(content));

        foreach (var (index, button) in buildingButtonTabs.Index())
        {
            button.Node.SiblingIndex = index;
            button.Node.SetActive(index < items.Count);
            if (index < items.Count)
                button.SetSource(items[index]);
        }

        ShowHintIfEmpty();
    }

    public void SpawnButtonInChangeTab(BuildingTab tab)
    {
        SpawnButton(tab);
        FixContentToTop();
    }

    public void FixContentToTop() => scrollView.JumpTo(0);

    public void OnBuildingOfTabRemove(BuildingTab tab)
    {
        if (tab == currentTab)
            SpawnButton(tab);
    }

    public void OnBuildingButtonClick(BuildingButtonTab button) => ShowHintIfEmpty();

    /// <summary>Finds an item's button, shown or not, and moves it to the head of the list until the list is filled again.</summary>
    public Node? GetTransformButton(IsoBuildingSO item) =>
        buildingButtonTabs.Find(button => button.GetSource() == item)?.Node.Set(node => node.SiblingIndex = 0);

    /// <summary>
    /// Once the first card has been drawn, has every other tab's icons painted at leisure: a change of tab would otherwise
    /// hold up its first frames while a screenful of icons is painted.
    /// </summary>
    protected override void OnUpdate()
    {
        if (iconsPrepared || buildingButtonTabs.Count == 0 || !buildingButtonTabs[0].CanPrepareIcons)
            return;

        iconsPrepared = true;
        buildingButtonTabs[0].PrepareIcons(BuildingSourceManager.Instance.AllBuilding.Where(item => item.buildingTab != currentTab));
    }

    protected override void OnEnable()
    {
        BuildingTabButton.OnShowType += SpawnButtonInChangeTab;
        BuildingButtonTab.OnButtonClick += OnBuildingButtonClick;
        IBGamePlayManager.OnBuildingOfTabRemove += OnBuildingOfTabRemove;
    }

    protected override void OnDisable()
    {
        BuildingTabButton.OnShowType -= SpawnButtonInChangeTab;
        BuildingButtonTab.OnButtonClick -= OnBuildingButtonClick;
        IBGamePlayManager.OnBuildingOfTabRemove -= OnBuildingOfTabRemove;
    }

    void ShowHintIfEmpty() => emptyHint.SetActive(!buildingButtonTabs.Exists(button => button.Node.ActiveSelf));
}
