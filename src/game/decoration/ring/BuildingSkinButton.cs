/*
 * Builds a colour swatch and keeps its tick in step with the selected item. A click applies the
 * skin and then raises a static event that the enabled swatches listen to, so the old swatch loses
 * its tick as the new one gains it. A swatch can be reused for another skin by calling SetSkin
 * again.
 */
namespace IsomatricBuildingSystem;

/// <summary>A swatch: gives the selected item one of its skins, and is ticked while the item wears it.</summary>
public sealed class BuildingSkinButton : Component
{
    const float radius = 200;
    const float Size = 104;

    readonly Box colorImg;
    readonly Image tick;
    BuildingSkin? buildingSkin;

    public BuildingSkinButton(Node parent) => parent.Add(new Widget(nameof(BuildingSkinButton))
    {
        new ChunkyButton("Swatch", OnClick)
        {
            new Image(Surfaces.Disc(Palette.Cream, Size)).Fill(),
            new Box(Palette.Ink.WithAlpha(0.35f), Size).Sized(76).At(0, 4),
            new Box(Color.White, Size).As(out colorImg).Sized(70).At(0, 4),
            new Image(Pictures.Tick).As(out tick).Sized(54).Floating().Anchored(Anchor.TopRight, 12, 12),
        }.Sized(Size),
    }.With(this));

    /// <summary>A swatch has applied its skin.</summary>
    public static event Action? OnClickBtn;

    public void SetSkin(BuildingSkin buildingSkin)
    {
        (this.buildingSkin, colorImg.Color) = (buildingSkin, buildingSkin.color);
        // A disabled swatch misses the click events, so its tick is worked out afresh here.
        TickHandle();
    }

    /// <summary>
    /// With no item selected the right side is null, so a swatch that has a skin shows no tick.
    /// </summary>
    public void TickHandle() => tick.SetActive(buildingSkin == IBGamePlayManager.Instance.targetBuilding?.BuildingSkin);

    public void OnClick()
    {
        if (buildingSkin is not null)
            IBGamePlayManager.Instance.targetBuilding?.UpdateSkin(buildingSkin);
        // This must follow UpdateSkin, because the handlers compare with the skin that the item
        // wears now.
        OnClickBtn?.Invoke();
        Sfx.Click();
    }

    public void TurnOn(float deg) => Fan.Spread(Node, deg, radius);

    protected override void OnEnable() => OnClickBtn += TickHandle;

    protected override void OnDisable() => OnClickBtn -= TickHandle;
}
