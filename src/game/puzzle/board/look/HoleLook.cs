namespace Skarnel;

/// <summary>
/// Shuts a hole's picture while metal lies over it, as the taps and the stuck check see it. A plate's cut that lies a little
/// off a hole, or a plate's edge across it, leaves most of the well in sight, and an open well there would promise a move
/// that the board refuses. A hole asks a plate again only when it has moved near it.
/// </summary>
sealed class HoleLook(Sprite lid) : Component
{
    /// <summary>How far a plate's picture may lie from its body, between two steps, beyond the reach of its metal.</summary>
    const float Slack = 0.15f;

    NutBase hole = null!;
    PlateWatch? watch;
    bool[] coveredBy = [];
    int covers;

    /// <summary>A hole's picture, with the lid that shuts it.</summary>
    public static Sprite Template(float size)
    {
        var lid = BoardArt.Sprite("hole_shut", size).Ordered(BoardLayers.HoleOrder + 1).Hidden();
        return BoardArt.Sprite("hole", size).Ordered(BoardLayers.HoleOrder).Holding([lid]).With(new HoleLook(lid));
    }

    protected override void OnStart()
    {
        hole = Node.Get<NutBase>()!;
        watch = Node.GetInParents<PlateWatch>();
        if (watch is null)
        {
            Show(hole.IsObscured());
            return;
        }

        var at = Node.WorldPosition;
        coveredBy = [.. Enumerable.Range(0, watch.Count).Select(plate => watch.Covers(plate, at, hole.CheckRadius))];
        covers = coveredBy.Count(covered => covered);
        Show(covers > 0);
    }

    protected override void OnUpdate()
    {
        if (watch is null)
            return;

        var at = Node.WorldPosition;
        foreach (var move in watch.Moved)
        {
            var reach = move.Reach + hole.CheckRadius + Slack;
            if (Vector2.DistanceSquared(move.From, at) > reach * reach && Vector2.DistanceSquared(move.To, at) > reach * reach)
                continue;

            var covered = watch.Covers(move.Plate, at, hole.CheckRadius);
            if (covered != coveredBy[move.Plate])
                (coveredBy[move.Plate], covers) = (covered, covers + (covered ? 1 : -1));
        }

        Show(covers > 0);
    }

    void Show(bool covered)
    {
        if (lid.ActiveSelf != covered)
            lid.SetActive(covered);
    }
}
