using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skarnel.Engine;

/// <summary>
/// Keeps the last frame's pixels and draws again only where something changed: where a drawable came, went, moved, changed
/// its look or its place among the others, or stood in for a picture not yet rasterised. With software GL, most of a frame
/// is filling pixels, and in many frames almost nothing moves. However much changes, the kept pixels are mended: a frame
/// that went straight to the window instead cost the next calm one a whole refill of them, and those refills were the
/// slowest frames of a room being edited and of a board whose rotors turn. Only a frame that shows a drawable that isn't
/// <see cref="ISteadyDrawable"/>, or a clip that isn't upright, goes straight to the window. A window whose pixels last
/// from frame to frame holds the kept pixels itself, and is told which rectangles changed, so that a frame in which
/// nothing moves costs nothing to show.
/// <para>
/// The pixels of what has long looked the same at the bottom of the world are kept a second time, as a layer of their own,
/// so that where only something over them changed, such as a dragged item, sparkles or a screen, a rectangle is mended by
/// copying that layer and drawing what lies over it, not by drawing again every item of a full room.
/// </para>
/// </summary>
static partial class FrameCache
{
    /// <summary>Beyond this share of the screen, the kept pixels are drawn again whole, in one pass, rather than a rectangle at a time.</summary>
    const float MostDamage = 0.4f;

    /// <summary>Pixels that an edge may spread beyond its shape: antialiasing and the filtering of a picture.</summary>
    const int Spread = 2;

    /// <summary>What one more rectangle to mend costs, in pixels mended: about a square of 128.</summary>
    const long RectCost = 128 * 128;

    /// <summary>Frames that a drawable must look the same before it may join the layer below.</summary>
    const int Settled = 10;

    /// <summary>The share of the screen that settled drawables over the split may cover.</summary>
    const float SettledShare = 0.1f;

    static readonly List<SKRect> Clips = [];
    static readonly Dictionary<IDrawable, int> LastIndex = new(ReferenceEqualityComparer.Instance);
    static List<Op> ops = [];
    static List<Op> last = [];
    static int[] ages = [];
    static int[] lastAges = [];
    static readonly List<SKRectI> Whole = [default];
    static readonly List<SKRectI> ShownRects = [];
    static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };
    static SKSurface? surface;
    static SKSurface? below;
    static GRRecordingContext? surfaceContext;
    static SKSizeI surfaceSize;
    static bool valid;
    static bool belowValid;
    static int split;
    static int lastSplit;
    static int interfaceStart;
    static bool irregular;
    static Color background;

    /// <summary>True while a frame is being listed rather than drawn.</summary>
    public static bool IsListing { get; private set; }

    /// <summary>
    /// How much of the last frame was drawn again, from 0 to 1, over the layer below or from nothing. What was mended in that
    /// layer itself is not counted.
    /// </summary>
    internal static float LastRedrawn { get; private set; }

    /// <summary>Whether the last frame showed a picture at another size, or not at all, for want of its raster.</summary>
    internal static bool LastStoodIn { get; private set; }

    public static void Forget() => valid = belowValid = false;

    /// <summary>
    /// Says that the screens over the world are listed from here on. They never join the layer below, which holds what has
    /// long looked the same under them: a room's walls and resting items, a board and its resting plates.
    /// </summary>
    public static void BeginInterface()
    {
        if (IsListing && interfaceStart < 0)
            interfaceStart = ops.Count;
    }

    /// <summary>The rectangles of the window, in pixels, that the last frame changed.</summary>
    public static IReadOnlyList<SKRectI> Shown => ShownRects;

    /// <summary>Says that the last frame changed the whole window.</summary>
    public static IReadOnlyList<SKRectI> ShowWhole()
    {
        ShownRects.Clear();
        ShownRects.Add(new SKRectI(0, 0, (int)Screen.WindowSize.X, (int)Screen.WindowSize.Y));
        return ShownRects;
    }

    /// <summary>
    /// Draws the screen onto <paramref name="window"/> at <paramref name="corner"/>, by way of the kept pixels. A window that
    /// <paramref name="keeps"/> its pixels holds them itself, and while <paramref name="mending"/> it still shows the last
    /// frame, so only what changed is drawn on it and nothing is copied; any other is given a copy of the kept pixels whole.
    /// </summary>
    public static void Draw(SKCanvas window, Vector2 corner, Action<Vector2> list, bool keeps, bool mending)
    {
        IsListing = true;
        (irregular, interfaceStart) = (false, -1);
        Clips.Clear();
        var size = new SKSizeI((int)Screen.Size.X, (int)Screen.Size.Y);
        Clips.Add(SKRect.Create(size.Width, size.Height));
        try
        {
            list(Vector2.Zero);
        }
        finally
        {
            IsListing = false;
            if (interfaceStart < 0)
                interfaceStart = ops.Count;
        }

        var calm = last.Count > 0 && !irregular && background == Renderer.Background && FindDamage();
        (background, LastStoodIn) = (Renderer.Background, false);
        if (!calm)
        {
            // Drawn again from the tree, since the window's screen may lie off its corner. A window that keeps its pixels
            // holds this frame afterwards; the layer below doesn't.
            (valid, belowValid, split, LastRedrawn) = (keeps, false, 0, 1);
            if (ages.Length < ops.Count)
                ages = new int[2 * ops.Count];
            Array.Clear(ages);
            Remember();
            Renderer.Painter.Canvas = window;
            Renderer.Painter.StoodIn = false;
            list(corner);
            LastStoodIn = Renderer.Painter.StoodIn;
            ShowWhole();
            return;
        }

        var most = MostDamage * size.Width * size.Height;
        Whole[0] = new SKRectI(0, 0, size.Width, size.Height);
        SKCanvas target;
        if (keeps)
        {
            // Nothing is kept apart from the window.
            valid &= mending && surface is null;
            surface?.Dispose();
            surface = null;
            target = window;
            target.Save();
            target.ResetMatrix();
            target.Translate(corner.X, corner.Y);
        }
        else
        {
            target = Surface(ref surface, ref valid, window, size);
        }

        if (split > 0)
        {
            var layer = Surface(ref below, ref belowValid, window, size);
            if (!belowValid || Area(DamagedBelow) > most)
                Redraw(layer, Whole, 0, split, overBelow: false);
            else
                Redraw(layer, DamagedBelow, 0, split, overBelow: false);
            belowValid = true;
        }
        else
        {
            belowValid = false;
        }

        var redrawn = !valid || Area(Damaged) > most ? Whole : Damaged;
        Redraw(target, redrawn, split, ops.Count, overBelow: split > 0);
        LastRedrawn = Area(redrawn) / (Screen.Size.X * Screen.Size.Y);
        valid = true;
        Remember();
        Renderer.Painter.Canvas = window;
        if (keeps && !mending)
        {
            // What lay around the screen was drawn again too.
            window.Restore();
            ShowWhole();
            return;
        }

        if (keeps)
        {
            window.Restore();
            ShownRects.Clear();
            foreach (var rect in redrawn)
                ShownRects.Add(SKRectI.Create((int)corner.X + rect.Left, (int)corner.Y + rect.Top, rect.Width, rect.Height));
            return;
        }

        window.Save();
        window.ResetMatrix();
        window.DrawSurface(surface!, corner.X, corner.Y, Copy);
        window.Restore();
        ShowWhole();
    }

    /// <summary>Lists a drawable in the frame, with the clip of the widgets above it.</summary>
    public static void Add(IDrawable drawable, in Matrix3x2 matrix, Shade shade, float pixelsPerUnit)
    {
        var clip = Clips[^1];
        if (drawable is not ISteadyDrawable steady)
        {
            ops.Add(new Op(drawable, matrix, shade, pixelsPerUnit, clip, default, default, SKRectI.Ceiling(clip), Steady: false));
            return;
        }

        var (extent, look) = (steady.Extent, steady.Look);
        ops.Add(new Op(drawable, matrix, shade, pixelsPerUnit, clip, look, extent, BoundsOf(extent, matrix, clip), Steady: true));
    }

    public static void PushClip(in Matrix3x2 matrix, Rect area)
    {
        // Only upright clips keep to a rectangle of pixels.
        irregular |= matrix.M12 != 0 || matrix.M21 != 0;
        var (a, b) = (Vector2.Transform(area.Min, matrix), Vector2.Transform(area.Max, matrix));
        var box = new SKRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        box.Intersect(Clips[^1]);
        Clips.Add(box);
    }

    public static void PopClip() => Clips.RemoveAt(Clips.Count - 1);

    static SKRectI BoundsOf(Rect extent, in Matrix3x2 matrix, SKRect clip)
    {
        if (extent.Size is not { X: > 0, Y: > 0 })
            return SKRectI.Empty;

        var (a, b) = (Vector2.Transform(extent.Min, matrix), Vector2.Transform(extent.Max, matrix));
        var (c, d) = (Vector2.Transform(new Vector2(extent.Min.X, extent.Max.Y), matrix), Vector2.Transform(new Vector2(extent.Max.X, extent.Min.Y), matrix));
        var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        var box = new SKRect(min.X - Spread, min.Y - Spread, max.X + Spread, max.Y + Spread);
        return box.IntersectsWith(clip) ? SKRectI.Ceiling(SKRect.Intersect(box, clip)) : SKRectI.Empty;
    }

    /// <summary>
    /// Mends kept pixels a rectangle at a time, with the drawables from <paramref name="from"/> up to <paramref name="to"/>,
    /// over the layer below or the background: a graphics device clips to a rectangle for nothing, and to a region by a mask.
    /// </summary>
    static void Redraw(SKCanvas target, List<SKRectI> rects, int from, int to, bool overBelow)
    {
        Renderer.Painter.Canvas = target;
        var span = CollectionsMarshal.AsSpan(ops)[from..to];
        foreach (var rect in rects)
        {
            target.Save();
            target.ClipRect(rect);
            if (overBelow)
                below!.Draw(target, 0, 0, Copy);
            else
                target.Clear(Renderer.Background.ToSkia());

            foreach (ref var op in span)
            {
                if (!op.Bounds.IntersectsWith(rect))
                    continue;

                target.Save();
                target.ClipRect(op.Clip);
                (Renderer.Painter.PixelsPerUnit, Renderer.Painter.StoodIn) = (op.PixelsPerUnit, false);
                Renderer.DrawNow(op.Drawable, op.Matrix, op.Shade);
                op.StoodIn |= Renderer.Painter.StoodIn;
                LastStoodIn |= op.StoodIn;
                target.Restore();
            }

            target.Restore();
        }
    }

    static void Remember()
    {
        (last, ops) = (ops, last);
        (lastAges, ages, lastSplit) = (ages, lastAges, split);
        ops.Clear();
        LastIndex.Clear();
        for (var index = 0; index < last.Count; index++)
            LastIndex.TryAdd(last[index].Drawable, index);
    }

    /// <summary>Kept pixels of the screen's size, on the window's graphics device if it has one.</summary>
    static SKCanvas Surface(ref SKSurface? kept, ref bool isValid, SKCanvas window, SKSizeI size)
    {
        var context = window.Context;
        if (surfaceSize != size || context != surfaceContext)
        {
            surface?.Dispose();
            below?.Dispose();
            (surface, below, valid, belowValid) = (null, null, false, false);
            (surfaceContext, surfaceSize) = (context, size);
        }

        if (kept is null)
        {
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            (kept, isValid) = (context is null ? SKSurface.Create(info) : SKSurface.Create(context, true, info), false);
        }

        // A painter that drew straight to the window left its matrix there; the kept pixels start from none.
        kept.Canvas.ResetMatrix();
        return kept.Canvas;
    }

    /// <summary>A drawable as it was listed. <see cref="Bounds"/> are pixels of the screen, clipped.</summary>
    record struct Op(IDrawable Drawable, Matrix3x2 Matrix, Shade Shade, float PixelsPerUnit, SKRect Clip, Look Look, Rect Extent, SKRectI Bounds, bool Steady)
    {
        public bool StoodIn { get; set; }
    }
}
