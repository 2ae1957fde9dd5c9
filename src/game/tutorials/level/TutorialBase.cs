namespace Skarnel;

public enum TutorialEnum
{
    Step1 = 0,
    Step2 = 1,
    Step3 = 2,
    Step4 = 3,
    Step5 = 4,
}

/// <summary>A lesson on a board. It takes the pointer once nothing else has it, so a board's lessons run one after another.</summary>
public abstract class TutorialBase : Component
{
    /// <summary>None until the lesson has begun.</summary>
    protected TutorialEnum? tutorialEnum;

    public static Action? OnTutorialSuccess { get; set; }

    /// <summary>With the point on the board that the hand is to show.</summary>
    public static Action<Vector2>? OnFocus { get; set; }

    protected static GamePlayManager Referee => GamePlayManager.Instance;

    /// <summary>The lessons that a board's level asks for. The level that teaches the move is short, and is guided to its end.</summary>
    public static IEnumerable<Node> Of(Board board)
    {
        if (board.Level.FirstMoveTutorial is not null)
        {
            foreach (var (index, move) in board.Level.Solution.Index())
                yield return TutorialController.Template(board.Holes[move.From], board.Holes[move.To], isFirst: index == 0);
        }

        if (board.Level.BoosterTutorial is { } lesson)
            yield return new Node("Booster tutorial") { new FeatureTutorialController(lesson) };
    }

    protected abstract void BeginTutorial();

    protected abstract void EndTutorial();

    protected override void OnStart() => StartRoutine(BeginTutorial_IE());

    Routine BeginTutorial_IE()
    {
        // The rating popup needs a moment to claim the pointer.
        if (GamePlayUIController.Instance.IsShowRate())
            yield return GameUtility.GetWait(0.3f);

        yield return Wait.Until(() => Referee.GamePlayStates == GamePlayStates.GamePlay);
        Referee.GamePlayStates = GamePlayStates.Tutorial;
        BeginTutorial();
    }
}
