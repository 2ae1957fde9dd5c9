namespace Skarnel;

/// <summary>
/// Holds a grant while an effect on its node carries it, and runs it exactly once: when the effect lands,
/// or sooner if the node is hidden, the scene is left or the game is put away.
/// </summary>
public sealed class RewardInFlight : Component
{
    Action? grant;

    /// <summary>Takes a new grant on board, landing the one before it.</summary>
    public void Carry(Action? action)
    {
        Land();
        grant = action;
        if (!IsRunning)
            Land();
    }

    public void Land()
    {
        var due = grant;
        grant = null;
        due?.Invoke();
    }

    protected override void OnDisable() => Land();

    protected override void OnAppQuit() => Land();

    // A game in the background may be ended without notice, and the pause is its last save.
    protected override void OnAppPause(bool paused) => Land();
}
