using Pyxlor;

namespace Skarnel;

/// <summary>Lives only while a new player is on the very first level, and lends the spotlight to the screens that follow the win.</summary>
public sealed class PZ_TutorialManager : Singleton<PZ_TutorialManager>
{
    static TutorialUIManager? Overlay => TutorialUIManager.InstanceOrNull;

    public void Follow(Node trans, Vector2 size, string caption, float rotateAngle = 0) => Overlay?.ShowUnmask(trans, size, caption, rotateAngle);

    public void HideHand() => Overlay?.ShowIrisShot(false);

    protected override void OnStart()
    {
        HideHand();
        if (GameManager.Instance.m_PlayerData is { maxLevel: > 1 } or { gameIndex: not 1 } || Store.Get(GameConfig.IS_COMPLETE_TUTORIAL, false))
            Node.Destroy();
    }
}
