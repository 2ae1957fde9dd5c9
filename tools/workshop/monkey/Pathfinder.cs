namespace Skarnel.Workshop;

/// <summary>
/// A sensible player, put down anywhere in the game, who looks for a board to play on. Neither a restart nor leaving an
/// undecided level counts as a way out, for either would hide a dead end.
/// </summary>
sealed class Pathfinder(Play game, TextWriter trace, Action lookAround)
{
    const float Glance = 0.25f;
    const float Patience = 90;

    /// <summary>The most pressing first.</summary>
    static readonly string[] WaysOn = ["Close ad", "Accept", "Continue", "Later", "Claim x1", "No thanks", "Cancel", "Close", "Next", "Next room", "Play", "Decorate"];

    int handPresses;

    bool IsOnOpenBoard => game.Scene == GameConfig.MAIN_SCENE && !Scenes.IsLoading && !SplashCanvasController.Instance.IsShowing
        && game.Referee is { GamePlayStates: GamePlayStates.GamePlay, failedStack: 0 } && Time.Scale > 0 && game.RectangleAd is null
        && game.Hand is null && game.CanPress("Settings") && !Raycast.At(Screen.Size / 2).Exists(widget => widget.Shields);

    /// <exception cref="PlayException">There is no way.</exception>
    public void ReachBoard()
    {
        // Twice in a row, because a popup or a tutorial may be just about to open.
        for (var (spent, open) = (0f, 0); open < 2; spent += Glance)
        {
            if (spent > Patience)
                throw new PlayException($"A dead end in {game.Scene}, with game time at {Time.Scale}. The screen says: {string.Join(" | ", game.Texts)}");

            open = IsOnOpenBoard ? open + 1 : 0;
            if (open == 0)
                PressOn();

            game.Wait(Glance);
            lookAround();
        }
    }

    /// <summary>Follows a tutorial's hand, unless that leads nowhere because something lies over it.</summary>
    void PressOn()
    {
        if (game.Hand is { } hand && handPresses++ < 3)
        {
            trace.WriteLine("    The hand");
            game.Tap(hand);
            return;
        }

        handPresses = 0;
        if (NextButton() is { } button)
        {
            trace.WriteLine($"    {button}");
            game.Press(button);
        }
    }

    string? NextButton() => game.Scene switch
    {
        GameConfig.BUILDING_SCENE when game.CanPress("Home") => "Home",
        GameConfig.MAIN_SCENE when game.Referee.PlayerStates == PlayerStates.Lose && game.CanPress("Replay") => "Replay",
        _ => Array.Find(WaysOn, game.CanPress),
    };
}
