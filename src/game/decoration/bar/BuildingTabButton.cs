/*
 * Builds one category's tab and passes a click on through two static events. OnSelectButton
 * reaches the enabled tabs, which restyle themselves, and OnShowType carries the category to the
 * list. SetTab comes before any click, because the category is Houseware until then.
 */
namespace IsomatricBuildingSystem;

/// <summary>One category's tab. It is named after the category.</summary>
public sealed class BuildingTabButton : Component
{
    const float GrowTime = 0.35f;

    /// <summary>How far the tab's face reaches down behind the list, which hides its lower corners.</summary>
    const float Root = 50;

    readonly Button rect;
    readonly Image dischoiseBg;
    readonly Label tabName;
    readonly Widget ping;
    BuildingTab buildingTab;

    public BuildingTabButton() => rect = new Button("Tab", OnClick)
    {
        new Image(Surfaces.Card(Palette.Cream)).Fill(new Insets(Bottom: -Root)),
        new Image(Surfaces.Card(Palette.Wood.Lighter(0.35f))).As(out dischoiseBg).Fill(new Insets(Bottom: -Root)),
        new Label("", TextStyles.Strong with { Size = 34 }).As(out tabName).Sized(190, 60).At(0, -2),
        Badges.Dot().As(out ping).At(-4, 22),
    }.Sized(defaultSize.X, defaultSize.Y).Anchored(Anchor.Bottom).With(this);

    public static event Action<BuildingTabButton>? OnSelectButton;

    public static event Action<BuildingTab>? OnShowType;

    static Vector2 defaultSize => new(228, 118);

    public static List<IsoBuildingSO> GetUnlockList(BuildingTab buildingTab) =>
        [.. BuildingSourceManager.Instance.AllBuilding.Where(item => item.isUnlock && item.buildingTab == buildingTab)];

    public static bool IsHaveNewItem(List<IsoBuildingSO> list) => list.Exists(item => item.isNew);

    public void SetTab(BuildingTab buildingTab)
    {
        this.buildingTab = buildingTab;
        rect.Name = tabName.Text = buildingTab.ToString();
        // Counts unlocked items only, and is worked out here alone, so the dot doesn't follow
        // later unlocks until SetTab runs again.
        ping.SetActive(IsHaveNewItem(GetUnlockList(buildingTab)));
    }

    public void OnClick()
    {
        OnSelectButton?.Invoke(this);
        OnShowType?.Invoke(buildingTab);
        Sfx.Click();
        // Hides the dot only; the items' isNew stays as it is.
        ping.SetActive(false);
    }

    /// <summary>
    /// Runs on the clicked tab and its siblings alike, so comparing with this raises one and lowers
    /// the rest.
    /// </summary>
    public void OnSelect(BuildingTabButton buildingTabButton)
    {
        Scale(buildingTabButton == this);
        dischoiseBg.SetActive(buildingTabButton != this);
    }

    public void Scale(bool isScale)
    {
        rect.KillTweens();
        // Scales from defaultSize, not the current size, so repeated clicks don't compound: 228
        // wide becomes 250.8 or 205.2.
        rect.TweenSize(defaultSize * (isScale ? 1.1f : 0.9f), GrowTime);
    }

    protected override void OnEnable() => OnSelectButton += OnSelect;

    /// <summary>
    /// The event is static and would otherwise keep calling a disabled tab.
    /// </summary>
    protected override void OnDisable() => OnSelectButton -= OnSelect;
}
