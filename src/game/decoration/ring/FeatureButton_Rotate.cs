namespace IsomatricBuildingSystem;

/// <summary>Turns a floor or carpet item that has room to turn.</summary>
public sealed class FeatureButton_Rotate() : BuildingFeatureButton("Rotate", Icons.Rotate, Palette.Blue)
{
    public static Action? OnClickBtn;

    public override bool CanActive() => building.CanRotate();

    public override void OnClick()
    {
        IBGamePlayManager.Instance.RotateTargetBuilding();
        Sfx.Click();
        OnClickBtn?.Invoke();
    }
}
