namespace Skarnel;

/// <summary>A level's board as it starts. Its pieces announce themselves to the referee once it is on stage.</summary>
public sealed class Board : Node
{
    /// <summary>How far from the edge the drill may work, so that its hole lies wholly on the wood.</summary>
    const float DrillMargin = 0.35f;

    public Board(LevelData level)
    {
        Level = level;
        var drillable = Rect.Around(Vector2.Zero, new Vector2(BoardMetrics.Width, BoardMetrics.Height) - new Vector2(2 * DrillMargin));
        Add(BoardArt.Wood().With(PolygonCollider.Box(ColliderKind.Area, drillable)).Set(wood => wood.Layer = (int)LayerEnum.HoleIn));

        var holes = Add(new Node("Holes"));
        Holes = [.. level.Holes.Select(at => holes.Add(NutNormal.Template().At(at)).Get<NutBase>()!)];
        Add(level.AdHoles.Select(at => NutAds.Template().At(at)));

        Plates = [.. level.Plates.Select(plate => Add(MetalPiece.Template(plate, level.Holes)).Get<MetalPiece>()!)];
        this.With(new PlateWatch(Plates));
        foreach (var hole in Enumerable.Range(0, Holes.Count).Where(level.StartsWithBolt))
        {
            var covers = Plates.Where((_, plate) => level.Plates[plate].Covers.Contains(hole));
            Add(Bolt.Template(Holes[hole], covers, startIsLocked: level.Keys.Any(key => key.Bolt == hole)));
        }

        Add(level.Keys.Select(key => BoltKey.Template(Holes[key.Bolt].Bolt).At(key.At)));
        Add(TutorialBase.Of(this));
    }

    public LevelData Level { get; }

    /// <summary>In the order of the level's file, so a <see cref="Move"/> indexes it. Drilled and ad holes are not among them.</summary>
    public IReadOnlyList<NutBase> Holes { get; }

    public IReadOnlyList<MetalPiece> Plates { get; }
}
