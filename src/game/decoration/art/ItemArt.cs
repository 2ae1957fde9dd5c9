using System.Collections;
using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>
/// The pictures of one decor item. Sizes and points are in world units from the centre of its footprint, unmirrored.
/// Nothing is built until it is asked for.
/// </summary>
public sealed class ItemArt
{
    const float IconSize = 200;
    const float SilhouetteSamples = 50;

    readonly ItemData item;
    readonly Lazy<Rect> frame;
    readonly Lazy<Picture>[] skins;
    readonly Lazy<PopIn[]> popIns;
    readonly Lazy<(Rect Frame, int Width, BitArray Covered)> silhouette;

    internal ItemArt(ItemData item)
    {
        this.item = item;
        frame = new(() => Body(0).PaintedBounds);
        skins = [.. Enumerable.Range(0, Math.Max(item.Skins.Count, 1)).Select(skin => new Lazy<Picture>(() => MakeSkin(skin)))];
        popIns = new(MakePopIns);
        silhouette = new(() =>
        {
            var whole = new Figure(item.Build(0), null, null);
            var box = whole.SolidBounds;
            using var samples = whole.Silhouette(box, SilhouetteSamples);
            var depth = samples.Depth;
            var covered = new BitArray(depth.Length);
            for (var i = 0; i < covered.Length; i++)
                covered[i] = depth[i] > DepthBuffer.Far;
            return (box, samples.Width, covered);
        });
        Icon = IconOf(0);
    }

    /// <summary>A square picture of the item in its first skin, with its pop-ins.</summary>
    public Picture Icon { get; }

    /// <summary>From the footprint's centre to the centre of a <see cref="Skin"/> picture: the sprite's offset.</summary>
    public Vector2 Offset => frame.Value.Centre;

    /// <summary>The box round what is seen of the item, shadows left out.</summary>
    public Rect Bounds => silhouette.Value.Frame;

    /// <summary>To be drawn over the item, in this order. They keep the colours of the first skin.</summary>
    public IReadOnlyList<PopIn> PopIns => popIns.Value;

    /// <summary>The item without its pop-ins; every skin has the same size. An item without skins has picture 0 only.</summary>
    public Picture Skin(int index) => skins[index].Value;

    /// <summary>Whether the item is seen at a point, or within <paramref name="slack"/> of it. Shadows and gaps don't count.</summary>
    public bool Covers(Vector2 point, float slack = 0)
    {
        var (box, width, covered) = silhouette.Value;
        var at = (point - box.Min) * SilhouetteSamples;
        var (x, y, reach) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y), (int)(slack * SilhouetteSamples));
        for (var dy = -reach; dy <= reach; dy++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                var index = (y + dy) * width + x + dx;
                if (dx * dx + dy * dy <= reach * reach && (uint)(x + dx) < width && (uint)index < covered.Length && covered[index])
                    return true;
            }
        }

        return false;
    }

    /// <summary>Works out the item's sizes and silhouette now, on any thread, which spares a frame from doing so.</summary>
    public void Measure() => _ = (frame.Value, popIns.Value, silhouette.Value);

    /// <summary>A new icon each time; keep it.</summary>
    public Picture IconOf(int skin) => Picture.Drawn(new Vector2(IconSize), canvas =>
    {
        var whole = new Figure(item.Build(skin), null, item.On);
        var (solid, painted) = (whole.SolidBounds, whole.PaintedBounds);

        // Leave a margin for the shadow, but don't let a wide halo make the item itself small.
        var box = new Rect(Vector2.Max(painted.Min, solid.Min - new Vector2(0.14f)), Vector2.Min(painted.Max, solid.Max + new Vector2(0.14f)));
        var side = 1.04f * MathF.Max(box.Size.X, box.Size.Y);
        canvas.Scale(IconSize / side);
        whole.Paint(canvas, Rect.Around(box.Centre, new Vector2(side)));
    });

    Figure Body(int skin) => new(item.Build(skin), 0, item.On);

    Picture MakeSkin(int skin) => Picture.Drawn(frame.Value.Size, canvas => Body(skin).Paint(canvas, frame.Value));

    PopIn[] MakePopIns()
    {
        var model = item.Build(0);
        return [.. Enumerable.Range(1, model.PopIns).Select(number => MakePopIn(number, new Figure(model, number, null)))];
    }

    PopIn MakePopIn(int number, Figure measured)
    {
        var (box, solid) = (measured.PaintedBounds, measured.SolidBounds);
        var foot = solid.Centre with { Y = solid.Min.Y };
        return new PopIn(Picture.Drawn(box.Size, canvas => new Figure(item.Build(0), number, null).Paint(canvas, box)), foot, box.Centre - foot);
    }

    /// <summary>A small decoration that grows from its foot, <paramref name="Position"/>. <paramref name="Offset"/> leads from there to its picture's centre.</summary>
    public sealed record PopIn(Picture Picture, Vector2 Position, Vector2 Offset);
}
