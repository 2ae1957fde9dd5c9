namespace IsomatricBuildingSystem;

/// <summary>A small decoration on an item. It pops in when the item lands and is gone while the item is lifted.</summary>
public sealed class BuildingDecor : Component
{
    const float PopTime = 0.3f;

    Building building = null!;

    public void ScaleIn() => ScaleTo(1, Ease.InQuint);

    public void ScaleOut() => ScaleTo(0, Ease.InBack);

    protected override void OnWake() => (Node.Scale, building) = (Vector2.Zero, Node.GetInParents<Building>()!);

    protected override void OnEnable()
    {
        building.OnPlaced += ScaleIn;
        building.OnUnplaced += ScaleOut;
    }

    protected override void OnDisable()
    {
        building.OnPlaced -= ScaleIn;
        building.OnUnplaced -= ScaleOut;
    }

    void ScaleTo(float scale, Ease ease)
    {
        Node.KillTweens();
        Node.TweenScale(scale, PopTime).Eased(ease);
    }
}
