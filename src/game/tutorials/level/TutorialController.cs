/*
 * Guides the player through one move in two taps, with tutorialEnum as the gate that decides which
 * tap counts. The click handlers built by Template call OnSelectBolt and then OnSwapBolt, while
 * the base class calls BeginTutorial once the game state is GamePlay. Ending the lesson restores
 * that state, which is what a next waiting lesson needs to begin.
 */
namespace Skarnel;

/// <summary>Teaches one move: tap this bolt, then that hole. It runs each time its level is played.</summary>
public sealed class TutorialController(NutBase from, NutBase nutBase, Sprite nutHighlight, bool isFirst) : TutorialBase
{
    /// <summary>
    /// Read at each use, because a solution's lessons are built together and an earlier move may be
    /// what brings the bolt here.
    /// </summary>
    Bolt targetBolt => from.Bolt!;

    static SkarnelTutorialUIHandler Screen => GamePlayUIController.Instance.tutorialUIHandler;

    public static Node Template(NutBase from, NutBase to, bool isFirst)
    {
        var highlight = BoardArt.Highlight().At(to.Node.Position).Ordered(BoardLayers.BoltOrder + 1);
        var tutorial = new TutorialController(from, to, highlight, isFirst);
        return new Node("Move tutorial") { highlight, tutorial, new TutorialClick(from, tutorial.OnSelectBolt), new TutorialClick(to, tutorial.OnSwapBolt) };
    }

    public void OnSelectBolt()
    {
        // Still null while another lesson has its turn, so an early press does nothing.
        if (tutorialEnum != TutorialEnum.Step1)
            return;

        tutorialEnum = TutorialEnum.Step2;
        targetBolt.OnChoosed();
        targetBolt.ShowHighlight(false);
        nutHighlight.Blink();
        Screen.Say(isFirst ? "Now tap an empty hole" : "Drop every plate to win!");
        OnFocus?.Invoke(nutBase.Node.WorldPosition);
    }

    public void OnSwapBolt()
    {
        if (tutorialEnum != TutorialEnum.Step2)
            return;

        tutorialEnum = TutorialEnum.Step3;
        targetBolt.ToNut(nutBase);
        nutHighlight.StopBlinking();
        // Comes before the success event, so listeners already find the state at GamePlay.
        EndTutorial();
        OnTutorialSuccess?.Invoke();
    }

    protected override void BeginTutorial()
    {
        tutorialEnum = TutorialEnum.Step1;
        targetBolt.ShowHighlight(true);
        GamePlayUIController.Instance.TutorialUiOpen();
        Screen.Say(isFirst ? "Tap the bolt to unscrew it" : "This bolt still holds the plate");
        OnFocus?.Invoke(targetBolt.Node.WorldPosition);
    }

    protected override void EndTutorial() => Referee.GamePlayStates = GamePlayStates.GamePlay;
}
