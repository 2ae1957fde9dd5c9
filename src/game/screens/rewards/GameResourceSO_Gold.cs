/*
 * Turns a gold grant into a change of GameManager's PlayerGold, through one shared instance made
 * on first use.
 */
namespace Skarnel;

/// <summary>The player's gold.</summary>
public sealed class GameResourceSO_Gold : GameResourceSO
{
    static GameResourceSO_Gold? SO_Gold;

    GameResourceSO_Gold() : base(Pictures.Coin)
    {
    }

    public static GameResourceSO_Gold Instance => SO_Gold ??= new GameResourceSO_Gold();

    public override void ModifyValue(int value) => GameManager.Instance.PlayerGold += value;
}
