/*
 * Builds the results layer: two confetti emitters, hidden until a win, and the result screens, all
 * created closed and stored in the fields by which the rest of the class opens them. The win
 * screen has to come before the finish-room screen, which is stored inside it.
 */
namespace Skarnel;

public sealed partial class EndGameCad
{
    /// <param name="decorButton">The display's shortcut to the rooms, where a newly earned item flies.</param>
    public Widget Layout(Node decorButton) => new Widget("Results")
    {
        new Widget("Confetti") { Cannon(-1), Cannon(1) }.Hidden().As(out confetti),
        UIHandler.Closed(out gameWinUIHandler),
        UIHandler.Closed(out gameLoseUIHandler),
        UIHandler.Closed(out specialPopup),
        UIHandler.Closed(out specialWin),
        UIHandler.Closed(out specialLose),
        UIHandler.Closed(out gameWinUIHandler.finishRoomUIHandler).Set(_ => gameWinUIHandler.finishRoomUIHandler.buildingSceneBtn = decorButton),
        new EndGameItemFXCanvas(decorButton).As(out endGameItemFXCanvas).Layout(),
    }.Fill().With(this);

    /// <summary>
    /// A side of -1 gives x = -560 and a turn of -22, and a side of 1 mirrors both.
    /// </summary>
    static ParticleEmitter Cannon(int side) => new ParticleEmitter(Particles.Confetti) { PlaysWhenActivated = true }.At(side * 560, -640).Turned(side * 22);
}
