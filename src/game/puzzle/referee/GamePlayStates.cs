namespace Skarnel;

/// <summary>Who has the pointer. The board, the stuck check and the star timer act only in <see cref="GamePlay"/>.</summary>
public enum GamePlayStates
{
    GamePlay = 0,
    Tutorial = 1,
    Feature = 2,
    EndGame = 3,
    RateTime = 4,
}
