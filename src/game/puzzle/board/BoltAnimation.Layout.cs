namespace Skarnel;

public sealed partial class BoltAnimation
{
    const float HeadSize = 2 * BoardMetrics.HeadRadius;

    /// <summary>At full lift this leaves the tip just inside the hole.</summary>
    const float ShaftLength = 1.3f;

    readonly Node head = new("Head");
    readonly Node lockSpr = new("Lock");
    readonly Sprite visual = BoardArt.Sprite("bolt_steel", HeadSize);
    readonly Sprite shadow = BoardArt.Sprite("bolt_shadow", 0.68f).At(0.02f, -0.045f);
    readonly Sprite outline = BoardArt.Sprite("bolt_outline", 0.84f).Set(it => it.Color = Color.White.WithAlpha(0));
    readonly Sprite highlight = BoardArt.Highlight();
    readonly Sprite lockBg = BoardArt.Sprite("lock_plate", HeadSize + 0.04f);
    readonly Sprite lockIcon = BoardArt.Sprite("lock", 0.4f).At(0, 0.015f);

    readonly Sprite body = new(BoardArt.Load("bolt_shaft"), new Vector2(0.3f, ShaftLength))
    {
        Offset = new Vector2(0, -ShaftLength / 2),
        Scale = Vector2.UnitX,
    };

    /// <summary>A faint copy over the plates, since a bolt under two of them would hardly show through.</summary>
    readonly Sprite ghost = BoardArt.Sprite("bolt_steel", HeadSize).Set(it => it.Color = Color.White.WithAlpha(0.3f));

    public Node Layout() => new Node("Look")
    {
        head.Holding(shadow, outline, body, visual),
        ghost.Ordered(BoardLayers.BoltOrder - 1),
        lockSpr.Holding(lockBg, lockIcon).Ordered(BoardLayers.BoltOrder + 1),
        highlight.Ordered(BoardLayers.BoltOrder + 1),
    };
}
