namespace Skarnel.Headless;

// Doing as the tutorials say.
public sealed partial class Play
{
    /// <summary>The screen point at which a tutorial's hand is tapping, if one is.</summary>
    public Vector2? Hand => Stage.FindAll<HandCursorController>().FirstOrDefault(hand => hand.isAniming && IsVisible(hand.Node))?.Node.ScreenPosition;

    /// <summary>Waits for the hand to point, takes a moment to see it, and presses there.</summary>
    public void PressHand()
    {
        WaitUntil(() => Hand is not null);
        Wait(0.5f);
        Tap(Hand ?? throw new PlayException("The hand went before it could be followed."));
    }
}
