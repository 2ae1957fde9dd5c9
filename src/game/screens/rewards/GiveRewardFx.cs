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
    readonly CanvasGroup group = new();
    readonly RewardInFlight reward = new();

    public GiveRewardFx() => new Widget(nameof(GiveRewardFx)) { new LightRays(460), iconFake }.Floating().Hidden().With(this, group, reward);

    /// <summary>Starts from a position on the canvas. A picture that is still flying lands at once.</summary>
    public void ShowFx(Vector2 pos, Picture? sprite, Action? action)
    {
        TakeOff(pos, sprite, action);
        (target is null ? FloatUp() : FlyTo(target.WorldPosition)).Then(Arrive);
    }

    public void ShowFxScreenSpace(Vector2 startScreen, Vector2 endScreen, Picture? sprite, Action? action)
    {
        var camera = Node.GetInParents<Canvas>()!.Camera;
        TakeOff(camera.ScreenToWorld(startScreen), sprite, action);
        FlyTo(camera.ScreenToWorld(endScreen)).Then(Arrive);
    }

    /// <summary>Fades out where it is, shows again beside the target and shrinks into it.</summary>
    public void TeleportToTarget(Vector2 pos, Picture? sprite, Action? action)
    {
        TakeOff(pos, sprite, action);
        var (end, step) = (target?.WorldPosition ?? pos, 0.25f * timeAnim);
        new Sequence(Node)
            .Append(group.TweenAlpha(0, step).Then(() => Node.WorldPosition = end + size with { X = 0 }))
            .Append(group.TweenAlpha(1, step))
            .Append(Node.TweenWorldPosition(end, step))
            .Join(Node.TweenScale(0, step))
            .Then(Arrive);
    }

    void TakeOff(Vector2 pos, Picture? sprite, Action? action)
    {
        Node.KillTweens();
        (iconFake.Picture, iconFake.Size) = (sprite, size);
        Node.SetActive(true);
        (Node.WorldPosition, Node.Scale, group.Alpha) = (pos, Vector2.One, 1);
        reward.Carry(action);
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
        Sfx.Play(GameConfig.COINDROPMUTIL);
    }
}
