namespace IsomatricBuildingSystem;

/// <summary>One button of the ring, on a node of its own.</summary>
public abstract class BuildingFeatureButton : Component
{
    const float radius = 300;

    protected Building building = null!;

    protected BuildingFeatureButton(string name, Picture icon, Color color) =>
        new Widget(GetType().Name) { Buttons.Round(name, icon, OnClick, color) }.Add(this);

    /// <summary>Takes the item, and shows exactly when it applies to it.</summary>
    public virtual void SetBuilding(Building building)
    {
        this.building = building;
        Node.SetActive(CanActive());
    }

    public virtual void TurnOff() => Node.SetActive(false);

    public abstract bool CanActive();

    public abstract void OnClick();

    public void TurnOn(float deg)
    {
        Node.SetActive(true);
        Fan.Spread(Node, deg, radius);
    }
}
