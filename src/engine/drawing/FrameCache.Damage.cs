using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skarnel.Engine;

/// <summary>Where a frame differs from the last, and where the layer below ends.</summary>
static partial class FrameCache
{
    static readonly List<SKRectI> Damaged = [];
    static readonly List<SKRectI> DamagedBelow = [];
    static bool[] matched = [];
    static int[] before = [];
    static bool[] kept = [];
    static int[] chain = [];
    static int[] tails = [];

    /// <summary>Gathers where this frame differs from the last. False if it shows a drawable that can't say where it draws.</summary>
    static bool FindDamage()
    {
        Damaged.Clear();
        DamagedBelow.Clear();
        if (matched.Length < last.Count)
            matched = new bool[Math.Max(last.Count, 2 * matched.Length)];
        Array.Clear(matched, 0, last.Count);
        if (before.Length < ops.Count)
            (before, kept, chain, tails) = (new int[2 * ops.Count], new bool[2 * ops.Count], new int[2 * ops.Count], new int[2 * ops.Count]);

        var span = CollectionsMarshal.AsSpan(ops);
        for (var index = 0; index < span.Length; index++)
        {
            ref readonly var op = ref span[index];
            if (!op.Steady)
                return false;

            before[index] = LastIndex.TryGetValue(op.Drawable, out var at) ? at : -1;
            if (before[index] >= 0)
                matched[at] = true;
        }

        KeepLongestOrder();
        ChooseSplit();
        for (var index = 0; index < span.Length; index++)
        {
            var at = before[index];
            var (isBelow, wasBelow) = (index < split, at >= 0 && at < lastSplit);
            if (kept[index])
            {
                // What shows is the same; only the layer below gains or loses it.
                if (isBelow != wasBelow && !span[index].Bounds.IsEmpty)
                    DamagedBelow.Add(span[index].Bounds);
                continue;
            }

            if (at >= 0)
                Damage(last[at].Bounds, wasBelow);
            Damage(span[index].Bounds, isBelow);
        }

        for (var at = 0; at < last.Count; at++)
        {
            if (!matched[at])
                Damage(last[at].Bounds, at < lastSplit);
        }

        Merge(Damaged);
        Merge(DamagedBelow);
        return true;
    }

    /// <summary>
    /// Puts the split between the layers just under what has changed lately at the top of the world: a dragged item and its
    /// footprint, the sparkles of one put down. Looking down from the interface, it passes over drawables that have long
    /// looked the same only while they cover a small share of the screen, since each that leaves the layer below or joins it
    /// is drawn into it again; a change deeper down, like an item put down among the others, is mended in the layer below.
    /// </summary>
    static void ChooseSplit()
    {
        if (ages.Length < ops.Count)
            Array.Resize(ref ages, kept.Length);

        var span = CollectionsMarshal.AsSpan(ops);
        for (var index = 0; index < span.Length; index++)
            ages[index] = kept[index] ? lastAges[before[index]] + 1 : 0;

        var top = Math.Min(interfaceStart, span.Length);
        var (budget, passed) = (SettledShare * Screen.Size.X * Screen.Size.Y, 0L);
        split = top;
        for (var index = top - 1; index >= 0; index--)
        {
            if (ages[index] < Settled)
                split = index;
            else if ((passed += (long)span[index].Bounds.Width * span[index].Bounds.Height) > budget)
                break;
        }
    }

    /// <summary>
    /// Marks, among the drawables that look as they did, the most that keep their order among each other: those need
    /// nothing drawn. Taking the first that fits instead would, when one item moves from the back to the front, count every
    /// item that it passed as moved.
    /// </summary>
    static void KeepLongestOrder()
    {
        var span = CollectionsMarshal.AsSpan(ops);
        var length = 0;
        for (var index = 0; index < span.Length; index++)
        {
            kept[index] = false;
            var at = before[index];
            if (at < 0 || !Same(last[at], span[index]))
                continue;

            var (low, high) = (0, length);
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (before[tails[middle]] < at)
                    low = middle + 1;
                else
                    high = middle;
            }

            chain[index] = low > 0 ? tails[low - 1] : -1;
            tails[low] = index;
            length = Math.Max(length, low + 1);
        }

        for (var index = length > 0 ? tails[length - 1] : -1; index >= 0; index = chain[index])
            kept[index] = true;
    }

    static void Damage(SKRectI bounds, bool below)
    {
        if (bounds.IsEmpty)
            return;

        Damaged.Add(bounds);
        if (below)
            DamagedBelow.Add(bounds);
    }

    /// <summary>
    /// Joins the damaged rectangles that overlap, each into the box around both: where an item was and where it is now
    /// mostly overlap, and a pixel drawn twice costs twice. Those that lie close are joined too, since each rectangle costs
    /// the graphics device a pass over every drawable in it: a catalogue whose cards all change is one pass, not thirty.
    /// </summary>
    static void Merge(List<SKRectI> rects)
    {
        for (var merged = true; merged;)
        {
            merged = false;
            for (var a = 0; a < rects.Count; a++)
            {
                for (var b = rects.Count - 1; b > a; b--)
                {
                    if (!rects[a].IntersectsWith(rects[b]) && AreaOf(SKRectI.Union(rects[a], rects[b])) - AreaOf(rects[a]) - AreaOf(rects[b]) > RectCost)
                        continue;

                    rects[a] = SKRectI.Union(rects[a], rects[b]);
                    rects.RemoveAt(b);
                    merged = true;
                }
            }
        }
    }

    static long Area(List<SKRectI> rects)
    {
        var area = 0L;
        foreach (var rect in rects)
            area += AreaOf(rect);
        return area;
    }

    static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;

    static bool Same(in Op before, in Op now) =>
        !before.StoodIn && before.Matrix == now.Matrix && before.Shade == now.Shade && before.PixelsPerUnit == now.PixelsPerUnit
        && before.Clip == now.Clip && before.Extent == now.Extent && before.Look == now.Look;
}
