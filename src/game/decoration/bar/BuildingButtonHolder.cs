namespace IsomatricBuildingSystem;

/// <summary>Fills its node with one tab for each category, and presses the first. The list must be awake by then.</summary>
public sealed class BuildingButtonHolder : Component
{
    readonly List<BuildingTabButton> buildingTabButtons = [];

    protected override void OnWake()
    {
        foreach (var tab in Enum.GetValues<BuildingTab>())
        {
            var button = new BuildingTabButton();
            Node.Add(button.Node);
            button.SetTab(tab);
            buildingTabButtons.Add(button);
        }

        buildingTabButtons[0].OnClick();
    }
}
