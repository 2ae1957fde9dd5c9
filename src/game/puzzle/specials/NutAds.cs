/*
 * Shows a cap over a hidden nut and swaps the two once a rewarded ad has been watched. While
 * enabled it hears every press, and PlayerHandDown picks out those that hit its own tap area while
 * the board takes presses. Nothing resets nutIsActive, so an opened hole stays open.
 */
namespace Skarnel;

/// <summary>A capped hole that a rewarded ad opens.</summary>
public sealed class NutAds(Node nut, Node hole, CircleCollider circleCollider2D) : Component
{
    bool nutIsActive;

    public static Node Template()
    {
        var nut = NutNormal.Template().Hidden();
        var cap = BoardArt.Sprite("ad_hole", 0.64f).Ordered(BoardLayers.HoleOrder);
        var tapArea = new CircleCollider(ColliderKind.Area, NutNormal.TapRadius);
        return new Node("Ad hole") { nut, cap }.With(tapArea, new NutAds(nut, cap, tapArea));
    }

    public void OnRewardAdsToActiveNutSuccess()
    {
        // The ad answers later, when the hole may be gone or already opened by an earlier answer.
        if (IsDestroyed || nutIsActive)
            return;

        nutIsActive = true;
        nut.SetActive(true);
        hole.SetActive(false);
        circleCollider2D.Enabled = false;
        Node.Add(BoardEffects.Unlocking());
    }

    protected override void OnEnable() => InputManager.OnMouseDown += PlayerHandDown;

    /// <summary>
    /// The event outlives this hole, so without this a disabled one would still answer presses.
    /// </summary>
    protected override void OnDisable() => InputManager.OnMouseDown -= PlayerHandDown;

    void PlayerHandDown()
    {
        if (!nutIsActive && GamePlayHandler.BoardTakesPress && IsClickMe())
            QV_AdManager.Instance.ShowRewardedAd(OnRewardAdsToActiveNutSuccess, null, "Active hole in game");
    }

    bool IsClickMe() => SkarnelUtils.ProbePointer().Contains(circleCollider2D);
}
