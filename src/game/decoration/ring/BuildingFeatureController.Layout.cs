namespace IsomatricBuildingSystem;

public sealed partial class BuildingFeatureController
{
    const float SideMargin = 332;
    const float TopMargin = 506;

    BuildingFeatureController()
    {
        leftLimit = new Widget("Left limit").Anchored(Anchor.Left, SideMargin);
        rightLimit = new Widget("Right limit").Anchored(Anchor.Right, -SideMargin);
        topLimit = new Widget("Top limit").Anchored(Anchor.Top, 0, -TopMargin);
    }

    public static Widget Layout()
    {
        var ring = new BuildingFeatureController();
        return new Widget("Item actions")
        {
            ring.leftLimit,
            ring.rightLimit,
            ring.topLimit,

            // The buttons start in a heap under the finger. Done is on top, so a double tap does no harm.
            new Widget("Ring")
            {
                new FeatureButton_Remove().Node,
                new FeatureButton_Rotate().Node,
                new FeatureButton_Skin().Node,
                new FeatureButton_Hidden().Node,
            }.With(ring),
        }.Fill();
    }
}
