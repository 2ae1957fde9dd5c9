namespace Skarnel.Engine;

/// <summary>
/// The root of an interface: it spans the screen wherever it hangs in the tree. Canvases are drawn by their
/// <see cref="Node.Order"/>, the negative ones behind the world.
/// </summary>
public sealed class Canvas : Widget
{
    static readonly List<Canvas> Active = [];

    readonly Camera camera = new();
    Vector2 screen;
    bool dirty;
    bool layingOut;

    public Canvas(int order = 0) => (Order, StretchX, StretchY) = (order, true, true);

    /// <summary>Which side of the screen keeps its reference length in canvas units: 0 the width, 1 the height.</summary>
    public float Match { get; set => Change(ref field, value); }

    /// <summary>Converts between screen points and the world positions of this canvas's nodes.</summary>
    public Camera Camera
    {
        get
        {
            var scales = Screen.Size / Screen.Reference;
            camera.OrthographicSize = Screen.Size.Y / float.Lerp(scales.X, scales.Y, Match) / 2;
            return camera;
        }
    }

    internal static List<Canvas> BackToFront()
    {
        // An insertion sort: stable, and free when nothing changed.
        for (var i = 1; i < Active.Count; i++)
        {
            for (var j = i; j > 0 && Active[j - 1].Order > Active[j].Order; j--)
                (Active[j - 1], Active[j]) = (Active[j], Active[j - 1]);
        }

        return Active;
    }

    internal void Invalidate() => dirty = true;

    internal void LayOutIfNeeded()
    {
        if (layingOut || (!dirty && screen == Screen.Size))
            return;

        layingOut = true;
        try
        {
            LayOut(Camera.ViewSize);
        }
        finally
        {
            (layingOut, dirty, screen) = (false, false, Screen.Size);
        }
    }

    private protected override void OnActiveChanged()
    {
        if (IsActive)
            Active.Add(this);
        else
            Active.Remove(this);
    }
}
