namespace Skarnel;

/// <summary>
/// Shuts a hole's picture while metal lies over it, as the taps and the stuck check see it. A plate's cut that lies a little
/// off a hole, or a plate's edge across it, leaves most of the well in sight, and an open well there would promise a move
/// that the board refuses. Only the holes near a moving plate are looked at again, so a board at rest costs nothing.
/// </summary>
sealed class HoleLook(Sprite shut) : Component
{
    /// <summary>How far a plate's picture may lie from where its body is, between two steps.</summary>
    const float Slack = 0.15f;

    NutBase hole = null!;
    MetalPiece[] plates = [];
    float[] reaches = [];
    bool wasNear;

    /// <summary>A hole's picture, with the lid that shuts it.</summary>
    public static Sprite Template(float size)
    {
        var lid = BoardArt.Sprite("hole_shut", size).Ordered(BoardLayers.HoleOrder + 1).Hidden();
        return BoardArt.Sprite("hole", size).Ordered(BoardLayers.HoleOrder).Holding([lid]).With(new HoleLook(lid));
    }

    protected override void OnStart()
    {
        hole = Node.Get<NutBase>()!;
        plates = Node.GetInParents<Board>() is { } board ? [.. board.Plates] : [];
        reaches = [.. plates.Select(Reach)];
        Look();
    }

    protected override void OnUpdate()
    {
        var near = false;
        var at = Node.WorldPosition;
        for (var i = 0; i < plates.Length && !near; i++)
        {
            var plate = plates[i];
            near = plate.IsRunning && !plate.Body.IsAsleep && Vector2.DistanceSquared(plate.Node.WorldPosition, at) < reaches[i] * reaches[i];
        }

        // Once more as a plate leaves, falls asleep or is gone, to see where it stopped.
        if (near || wasNear)
            Look();
        wasNear = near;
    }

    void Look()
    {
        var covered = hole.IsObscured();
        if (shut.ActiveSelf != covered)
            shut.SetActive(covered);
    }

    float Reach(MetalPiece plate) =>
        plate.Node.Get<PolygonCollider>() is { } metal ? metal.Paths[0].Max(point => point.Length()) + hole.CheckRadius + Slack : 0;
}
