namespace Skarnel;

/// <summary>Holds the rectangle ad's place until one has loaded, then deactivates its own node.</summary>
public sealed class MrecFakeHandler(Widget hollow) : Component
{
    /// <summary>A hollow of the rectangle's size. It is seen only while the rectangle is asked for.</summary>
    public static Widget Placeholder()
    {
        var hollow = new Well(Palette.DeepTeal) { new Label("Ad", TextStyles.Light) }.Named("Rectangle placeholder").Fill().Hidden();
        return new Widget { hollow, new MrecFakeHandler(hollow) }.Sized(SafeArea.RectangleAd.X, SafeArea.RectangleAd.Y);
    }

    protected override void OnUpdate()
    {
        hollow.SetActive(QV_AdManager.Instance.IsShowMrec);
        Node.SetActive(!QV_AdManager.Instance.IsMrecAvailable());
    }
}
