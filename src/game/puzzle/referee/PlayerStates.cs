namespace Skarnel;

/// <summary>A level's result.</summary>
public enum PlayerStates
{
    None = 0,
    Win = 1,
    Lose = 2,
}
