namespace Skarnel;

/// <summary>Holds the rectangle ad's place until one has loaded, then deactivates its own node.</summary>
public sealed class MrecFakeHandler : Component
{
    /// <summary>A hollow of the rectangle's size.</summary>
    public static Widget Placeholder() => new Well(Palette.DeepTeal) { new Label("Ad", TextStyles.Light), new MrecFakeHandler() }
        .Sized(SafeArea.RectangleAd.X, SafeArea.RectangleAd.Y);

    protected override void OnUpdate() => Node.SetActive(!QV_AdManager.Instance.IsMrecAvailable());
}
