/*
 * Tells how a level stands against the player's highest level.
 */
namespace Skarnel;

public enum LevelPointStates
{
    Passed = 0,
    Current = 1,
    Locked = 2,
}
