namespace Skarnel.Engine;

/// <summary>An upright orthographic view, centred on the node.</summary>
public sealed class Camera : Node
{
    static readonly List<Camera> Active = [];

    /// <summary>The camera that the world is drawn through: of those that are active, the first.</summary>
    public static Camera Main => HasMain ? Active[0] : throw new InvalidOperationException("The scene has no camera.");

    public static bool HasMain => Active.Count > 0;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The size is meant for a 9:16 screen; a taller one keeps that width and sees more above and below.</summary>
    public bool KeepsWidth { get; set; }

    /// <summary>The world units that the screen spans.</summary>
    public Vector2 ViewSize => Screen.Size / PixelsPerUnit(Screen.Size);

    public Vector2 WorldToScreen(Vector2 point) => (point - WorldPosition) * PixelsPerUnit(Screen.Size) + Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Size / 2) / PixelsPerUnit(Screen.Size) + WorldPosition;

    internal float PixelsPerUnit(Vector2 target) =>
        (KeepsWidth ? target.X * Screen.Reference.Y / Screen.Reference.X : target.Y) / (2 * OrthographicSize);

    private protected override void OnActiveChanged()
    {
        if (IsActive)
            Active.Add(this);
        else
            Active.Remove(this);
    }
}
