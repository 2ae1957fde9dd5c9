namespace Skarnel;

/// <summary>A reward's picture that flies to <see cref="target"/>, or floats up without one. The grant runs when it arrives.</summary>
public sealed class GiveRewardFx : Component
{
    const float Rise = 700;

    public float xSpreadMin = -100;
    public float xSpreadMax = 100;
    public float timeAnim = 1;
    public Node? target;
    public Vector2 size = new(220);

    readonly Image iconFake = new();
    readonly RewardInFlight reward = new();

    public GiveRewardFx() => new Widget(nameof(GiveRewardFx)) { new LightRays(460), iconFake }.Floating().Hidden().With(this, reward);

    /// <summary>Starts from a position on the canvas. A picture that is still flying lands at once.</summary>
    public void ShowFx(Vector2 pos, Picture? sprite, Action? action)
    {
        Node.KillTweens();
        (iconFake.Picture, iconFake.Size) = (sprite, size);
        Node.SetActive(true);
        (Node.WorldPosition, Node.Scale) = (pos, Vector2.One);
        reward.Carry(action);
        (target is null ? FloatUp() : FlyTo(target.WorldPosition)).Then(Arrive);
    }

    Tween FloatUp()
    {
        Node.TweenScale(1.3f, 1.5f).Eased(Ease.OutElastic);
        Node.TweenX(Node.Position.X + Rng.Range(xSpreadMin, xSpreadMax), 2 * timeAnim).Looped(2, backAndForth: true);
        return Node.TweenY(Node.Position.Y + Rise, timeAnim).Eased(Ease.InQuart);
    }

    Tween FlyTo(Vector2 end)
    {
        Node.TweenScale(1.3f, 0.75f * timeAnim).Eased(Ease.OutBack).Then(() => Node.TweenScale(0.35f, 0.25f * timeAnim));
        Node.TweenWorldX(end.X, timeAnim).Eased(Ease.InBack);
        return Node.TweenWorldY(end.Y, timeAnim).Eased(Ease.InSine);
    }

    void Arrive()
    {
        // Hiding the node lands the reward.
        Node.SetActive(false);
        SoundManager.Instance.PlaySFXByPublicSource(GameConfig.COINDROPMUTIL);
    }
}
