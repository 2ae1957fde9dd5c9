namespace IsomatricBuildingSystem;

/// <summary>How the ring's buttons and swatches spread out.</summary>
static class Fan
{
    const float SpreadTime = 0.2f;

    /// <summary>The angle of one of several things that are spread evenly about 0.</summary>
    public static float Angle(int index, int count, float degBetween) => degBetween * (index - (count - 1) / 2f);

    /// <summary>Flies a node to an angle about its parent: 0 is straight up, and more is to the right.</summary>
    public static void Spread(Node node, float deg, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(deg));
        node.KillTweens();
        node.TweenPosition(new Vector2(sin, cos) * radius, SpreadTime).Eased(Ease.InOutSine);
    }
}
