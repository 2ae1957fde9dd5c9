namespace Skarnel;

/// <summary>Fits its canvas to the screen so that the whole 9:16 layout shows: by width on a taller screen, by height on a wider one.</summary>
public sealed class ScaleScreenController : Component
{
    const float ReferenceRatio = 1.7777778f;

    public static float MatchFor(Vector2 size) => (size.Y / size.X) switch
    {
        > ReferenceRatio => 0,
        < ReferenceRatio => 1,
        _ => 0.5f,
    };

    protected override void OnWake() => Refit();

    // A window can change its shape at any time.
    protected override void OnUpdate() => Refit();

    void Refit() => ((Canvas)Node).Match = MatchFor(Screen.Size);
}
