using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skarnel.Engine;

/// <summary>Draws the stage: canvases of negative order, the world through the main camera, then the other canvases.</summary>
public static class Renderer
{
    static readonly List<Placed> World = [];

    [ProcessWide]
    internal static readonly Painter Painter = new();

    [ProcessWide]
    static readonly SKCanvas Nowhere = new SKNoDrawCanvas(1, 1);

    static bool sceneIsNew;
    static bool windowKeeps;
    static bool mending;

    /// <summary>Shows wherever nothing else is drawn.</summary>
    public static Color Background { get; set; } = Color.Black;

    /// <summary>Fills the margins of a wide window.</summary>
    public static Picture? Surround { get; set; }

    /// <summary>The game's part of the window as it is now, with every picture in.</summary>
    public static SKImage Screenshot() => Offscreen(Screen.Size, () => DrawScreen(Vector2.Zero));

    /// <summary>The whole window as it is now, with every picture in.</summary>
    public static SKImage WindowShot() => Offscreen(Screen.WindowSize, DrawFramed);

    /// <summary>The world without any interface, as a camera sees it. The camera's size spans the picture's height.</summary>
    public static SKImage Capture(Camera camera, int width, int height) => Offscreen(new Vector2(width, height), () =>
        DrawWorld(camera, new Vector2(width, height), Vector2.Zero, withInterface: false));

    /// <summary>How much of the window's last frame was drawn, rather than kept from the one before: from 0 to 1.</summary>
    public static float KeptFrameRedrawn => FrameCache.LastRedrawn;

    /// <summary>Whether the window's last frame lacked a picture, or showed one at another size, while its raster was being made.</summary>
    public static bool KeptFrameIsMissingPictures => FrameCache.LastStoodIn;

    internal static void SceneChanged()
    {
        sceneIsNew = true;
        FrameCache.Forget();
    }

    internal static IReadOnlyList<SKRectI> DrawWindow(SKCanvas canvas, bool keeps, bool intact)
    {
        RasterCache.BeginFrame();
        if (!sceneIsNew)
        {
            // A canvas that still shows the last frame is only mended; anything else starts from the background. Between
            // margins the screen is drawn offscreen and copied in whole, since the drawables' matrices start at its corner.
            keeps &= Screen.Margin == 0;
            (windowKeeps, mending) = (keeps, keeps && intact);
            Run(canvas, Painter.Mode.Live, DrawKept, clear: !mending);
            return FrameCache.Shown;
        }

        // A scene arrives behind a loading screen or a fade, which is the time to wait for its art, and to pack it
        // before any of it goes to the graphics driver.
        sceneIsNew = false;
        RasterCache.DropUnhurried();
        Run(Nowhere, Painter.Mode.Prepare, DrawFramed);
        RasterCache.Pack();
        Run(canvas, Painter.Mode.Complete, DrawFramed);
        RasterCache.Trim();
        Run(Nowhere, Painter.Mode.PrepareLater, DrawFramed);
        return FrameCache.ShowWhole();
    }

    static SKImage Offscreen(Vector2 size, Action draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        RasterCache.BeginFrame();
        RasterCache.Trim();
        Run(Nowhere, Painter.Mode.Prepare, draw);
        Run(surface.Canvas, Painter.Mode.Complete, draw);
        return surface.Snapshot();
    }

    static void Run(SKCanvas canvas, Painter.Mode pass, Action draw, bool clear = true)
    {
        (Painter.Canvas, Painter.Pass) = (canvas, pass);
        var saved = canvas.Save();
        if (clear)
            canvas.Clear(Background.ToSkia());
        draw();
        canvas.RestoreToCount(saved);
    }

    static void DrawKept() => DrawFramed(kept: true);

    static void DrawFramed() => DrawFramed(kept: false);

    static void DrawFramed(bool kept)
    {
        var screen = SKRect.Create(Screen.Margin, 0, Screen.Size.X, Screen.Size.Y);
        if (!(kept && mending) && Screen.Size.X < Screen.WindowSize.X && Surround is { } picture)
        {
            Painter.Canvas.Save();
            Painter.Canvas.ClipRect(screen, SKClipOperation.Difference);
            (Painter.Shade, Painter.PixelsPerUnit) = (Shade.None, 1);
            Painter.MoveTo(Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(Screen.WindowSize / 2));
            Painter.Draw(picture, Rect.Around(Vector2.Zero, Fit.Cover.Apply(picture.Size, Screen.WindowSize)), Color.White);
            Painter.Canvas.Restore();
        }

        Painter.Canvas.ClipRect(screen);
        if (kept)
            FrameCache.Draw(Painter.Canvas, new Vector2(Screen.Margin, 0), DrawScreen, windowKeeps, mending);
        else
            DrawScreen(new Vector2(Screen.Margin, 0));
    }

    static void DrawScreen(Vector2 corner)
    {
        var canvases = Canvas.BackToFront();
        var next = 0;
        for (; next < canvases.Count && canvases[next].Order < 0; next++)
            DrawCanvas(canvases[next], corner);

        if (Camera.HasMain)
            DrawWorld(Camera.Main, Screen.Size, corner, withInterface: true);

        FrameCache.BeginInterface();
        for (; next < canvases.Count; next++)
            DrawCanvas(canvases[next], corner);
    }

    static Matrix3x2 Look(Camera camera, Vector2 size, Vector2 corner)
    {
        var scale = Painter.PixelsPerUnit = camera.PixelsPerUnit(size);
        return Matrix3x2.CreateTranslation(-camera.WorldPosition) * Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(corner + size / 2);
    }

    static void DrawWorld(Camera camera, Vector2 size, Vector2 corner, bool withInterface)
    {
        var view = Look(camera, size, corner);
        foreach (var root in Stage.All)
            Gather(root, view, Shade.None, 0, withInterface);

        var placed = CollectionsMarshal.AsSpan(World);
        placed.Sort();
        foreach (ref var item in placed)
            Draw(item.Drawable, item.Matrix, item.Shade);
        World.Clear();
    }

    static void Gather(Node node, Matrix3x2 matrix, Shade shade, int order, bool withInterface)
    {
        if (node is Canvas || (node.Layer == Widget.InterfaceLayer && !withInterface) || !Enter(node, ref matrix, ref shade))
            return;

        order += node.Order;
        if (node is IDrawable drawable)
            World.Add(new Placed(order, World.Count, drawable, matrix, shade));

        foreach (var child in node.children)
            Gather(child, matrix, shade, order, withInterface);
    }

    static void DrawCanvas(Canvas canvas, Vector2 corner)
    {
        canvas.LayOutIfNeeded();
        DrawTree(canvas, Look(canvas.Camera, Screen.Size, corner), Shade.None);
    }

    static void DrawTree(Node node, Matrix3x2 matrix, Shade shade)
    {
        if (!Enter(node, ref matrix, ref shade))
            return;

        if (node is IDrawable drawable)
            Draw(drawable, matrix, shade);

        var clip = node is Widget { ClipsChildren: true } widget ? widget : null;
        if (clip is not null && FrameCache.IsListing)
        {
            FrameCache.PushClip(matrix, clip.Rect);
        }
        else if (clip is not null)
        {
            Painter.Canvas.Save();
            Painter.MoveTo(matrix);
            Painter.Canvas.ClipRect(clip.Rect.ToSkia());
        }

        foreach (var child in node.children)
        {
            if (child is not Canvas)
                DrawTree(child, matrix, shade);
        }

        if (clip is not null && FrameCache.IsListing)
            FrameCache.PopClip();
        else if (clip is not null)
            Painter.Canvas.Restore();
    }

    /// <summary>Steps into a node, and says whether there is anything to see in it.</summary>
    static bool Enter(Node node, ref Matrix3x2 matrix, ref Shade shade)
    {
        if (!node.IsActive && Painter.Pass != Painter.Mode.PrepareLater)
            return false;

        matrix = node.LocalMatrix * matrix;
        shade = shade.Under(node);
        return Painter.IsPreparing || (shade.Alpha > 0 && node.Scale is { X: not 0, Y: not 0 });
    }

    static void Draw(IDrawable drawable, in Matrix3x2 matrix, Shade shade)
    {
        if (FrameCache.IsListing)
            FrameCache.Add(drawable, matrix, shade, Painter.PixelsPerUnit);
        else
            DrawNow(drawable, matrix, shade);
    }

    internal static void DrawNow(IDrawable drawable, in Matrix3x2 matrix, Shade shade)
    {
        Painter.MoveTo(matrix);
        Painter.Shade = shade;
        Guard.Run(drawable, static it => it.Draw(Painter));
    }

    readonly record struct Placed(int Order, int Index, IDrawable Drawable, Matrix3x2 Matrix, Shade Shade) : IComparable<Placed>
    {
        public int CompareTo(Placed other) => Order != other.Order ? Order.CompareTo(other.Order) : Index - other.Index;
    }
}
