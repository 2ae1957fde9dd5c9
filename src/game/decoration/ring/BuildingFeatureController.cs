namespace IsomatricBuildingSystem;

/// <summary>The arc of buttons over the item that was just placed or picked.</summary>
public sealed partial class BuildingFeatureController : Component
{
    const float degBetween = 30;

    /// <summary>The ring's centre stays within these, which keeps its buttons and swatches on the screen.</summary>
    readonly Widget leftLimit, rightLimit, topLimit;

    BuildingFeatureButton[] buildingFeatureButtons = [];
    Building? building;

    /// <summary>Opens the ring round an item; without one, closes it.</summary>
    public void OnFocus(Building? building)
    {
        if (building is null)
        {
            HiddenAll();
            return;
        }

        this.building = building;
        var anchor = building.GetSkinTransform().WorldPosition - new Vector2(0, 0.5f);
        var centre = BuildingSceneUIController.Instance.uiCam.ScreenToWorld(GameUtility.Camera.WorldToScreen(anchor));
        Node.WorldPosition = new Vector2(
            Math.Clamp(centre.X, leftLimit.WorldPosition.X, rightLimit.WorldPosition.X), Math.Min(centre.Y, topLimit.WorldPosition.Y));
        ActiveFeatureButton();
    }

    /// <summary>Fans out, from the centre, the buttons that apply to the item.</summary>
    public void ActiveFeatureButton()
    {
        if (building is null)
            return;

        foreach (var button in buildingFeatureButtons)
        {
            button.SetBuilding(building);
            button.Node.WorldPosition = Node.WorldPosition;
        }

        var shown = Array.FindAll(buildingFeatureButtons, button => button.CanActive());
        foreach (var (index, button) in shown.Index())
            button.TurnOn(Fan.Angle(index, shown.Length, degBetween));
    }

    public void HiddenAll()
    {
        foreach (var button in buildingFeatureButtons)
            button.TurnOff();
    }

    public void OnSwitchGameState(GamePlayStates gamePlayStates)
    {
        if (gamePlayStates == GamePlayStates.Default)
            HiddenAll();
    }

    /// <summary>The done button; this and the next two are null while their button is hidden.</summary>
    public Node? GetTransformSaveFeature() => Node.GetInChildren<FeatureButton_Hidden>()?.Node;

    public Node? GetTransformRotateFeature() => Node.GetInChildren<FeatureButton_Rotate>()?.Node;

    public FeatureButton_Skin? GetSkinFeature() => Node.GetInChildren<FeatureButton_Skin>();

    protected override void OnWake()
    {
        buildingFeatureButtons = [.. Node.GetAllInChildren<BuildingFeatureButton>()];
        Building.BuildingFeatureController = this;
        HiddenAll();
    }

    protected override void OnEnable()
    {
        IBGamePlayManager.OnSetNewTargetBuilding += OnFocus;
        IBGamePlayManager.OnChangeState += OnSwitchGameState;
    }

    protected override void OnDisable()
    {
        IBGamePlayManager.OnSetNewTargetBuilding -= OnFocus;
        IBGamePlayManager.OnChangeState -= OnSwitchGameState;
    }

    protected override void OnDestroy() => Building.BuildingFeatureController = null;
}
