namespace IsomatricBuildingSystem;

/// <summary>Fans out one swatch for each of the item's skins, and draws them in again.</summary>
public sealed class FeatureButton_Skin : BuildingFeatureButton
{
    const float DegBetween = 45;

    /// <summary>The fan's centre lies this far below the button, so that the swatches leave the item in sight.</summary>
    const float FanDrop = 280;

    public static Action? OnClickBtn;

    readonly Widget skinBtnHolder = new Widget("Swatches").Floating().At(0, -FanDrop);

    /// <summary>It only ever grows.</summary>
    readonly List<BuildingSkinButton> buildingSkinButtons = [];

    bool isShowButton;
    BuildingSkin[] buildingSkins = [];

    public FeatureButton_Skin() : base("Colour", Icons.Palette, Palette.Purple) => Node.Add(skinBtnHolder).SiblingIndex = 0;

    public override void SetBuilding(Building building)
    {
        base.SetBuilding(building);
        (isShowButton, buildingSkins) = (false, building.GetAllSkin());
        HideAll();
    }

    public override void TurnOff()
    {
        base.TurnOff();
        HideAll();
    }

    public override bool CanActive() => building.CanUpdateSkin();

    public override void OnClick()
    {
        if (isShowButton)
            HideBtnAnim();
        else
            SkinButtonHandle();

        Sfx.Click();
        OnClickBtn?.Invoke();
    }

    public void SkinButtonHandle()
    {
        isShowButton = true;
        HideAll();
        foreach (var (index, skin) in buildingSkins.Index())
        {
            if (index == buildingSkinButtons.Count)
                buildingSkinButtons.Add(new BuildingSkinButton(skinBtnHolder));

            var swatch = buildingSkinButtons[index];
            swatch.Node.SetActive(true);
            swatch.SetSkin(skin);
            swatch.Node.WorldPosition = Node.WorldPosition;
            swatch.TurnOn(180 + Fan.Angle(index, buildingSkins.Length, DegBetween));
        }
    }

    public void HideBtnAnim()
    {
        isShowButton = false;
        foreach (var swatch in buildingSkinButtons)
        {
            swatch.Node.KillTweens();
            GameUtils.TurnOff(swatch.Node, Node.WorldPosition);
        }
    }

    public void HideAll()
    {
        foreach (var swatch in buildingSkinButtons)
            swatch.Node.SetActive(false);
    }

    /// <summary>The swatch of that number, or the nearest that there is. The fan must have been out before.</summary>
    public Node GetTransformColorBtn(int id) => buildingSkinButtons[Math.Clamp(id, 0, buildingSkinButtons.Count - 1)].Node;
}
