namespace Skarnel.Engine;

/// <summary>
/// While one is enabled, everything outside <see cref="Stage.Overlay"/> stands still: it gets no input,
/// no updates and no time of either kind. It is still drawn, but all sound waits.
/// </summary>
public sealed class Cover : Component
{
    static int up;

    internal static bool AnyUp => up > 0;

    protected internal override void OnEnable() => up++;

    protected internal override void OnDisable() => up--;
}
