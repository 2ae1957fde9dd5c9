namespace Skarnel.Tests;

/// <summary>The ways a player can get out of the home scene.</summary>
public enum Leaving
{
    ForThePuzzle,
    ByQuitting,
    ByAKillWhileMinimised,
    ByACrash,
}
