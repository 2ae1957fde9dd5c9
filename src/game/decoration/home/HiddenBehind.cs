namespace Skarnel;

/// <summary>Saves drawing its node while an opaque screen covers it, which counts where there is no graphics card.</summary>
public sealed class HiddenBehind(UIHandler cover) : Component
{
    readonly CanvasGroup group = new();

    protected override void OnWake() => Node.Add(group);

    // Tweens run after updates, so a fade that has just begun is seen here a frame late, while it is still all but opaque.
    protected override void OnUpdate() => group.Alpha = cover.Node.IsActive && cover.CanvasGroup.Alpha >= 1 ? 0 : 1;
}
