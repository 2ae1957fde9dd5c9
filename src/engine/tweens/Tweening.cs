/*
 * Builds the tweens that game code starts on nodes, widgets and images by pairing a getter with a
 * setter. Most go through TweenValue, which wraps the pair in a ValueTween; that reads its start
 * at the first step, then maps eased progress to a value. The punches share the private Punch,
 * which swings around the starting value instead of moving to a goal. KillTweens and
 * CompleteTweens look the node's running tweens up again in Tweens, by target.
 */
namespace Skarnel.Engine;

/// <summary>The tweens that nodes offer. Each starts from whatever the value is when it first moves.</summary>
public static class Tweening
{
    /// <summary>
    /// float.Lerp does not clamp, so a curve that passes 1 carries the value past its goal: from 10
    /// to 20 at 1.1 writes 21.
    /// </summary>
    public static Tween TweenValue(this Node target, Func<float> read, Action<float> write, float to, float seconds) =>
        new ValueTween<float>(target, seconds, read, (from, t) => write(float.Lerp(from, to, t)));

    public static Tween TweenValue(this Node target, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(target, seconds, read, (from, t) => write(Vector2.Lerp(from, to, t)));

    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) =>
        node.TweenValue(() => node.Position, value => node.Position = value, to, seconds);

    /// <summary>
    /// Each step reads the position afresh and replaces X alone, so a TweenY can run on the same
    /// node at the same time. TweenPosition writes both axes and would compete with either.
    /// </summary>
    public static Tween TweenX(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.Position.X, x => node.Position = node.Position with { X = x }, to, seconds);

    public static Tween TweenY(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, seconds);

    public static Tween TweenWorldPosition(this Node node, Vector2 to, float seconds) =>
        node.TweenValue(() => node.WorldPosition, value => node.WorldPosition = value, to, seconds);

    public static Tween TweenWorldX(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.WorldPosition.X, x => node.WorldPosition = node.WorldPosition with { X = x }, to, seconds);

    public static Tween TweenWorldY(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.WorldPosition.Y, y => node.WorldPosition = node.WorldPosition with { Y = y }, to, seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        node.TweenValue(() => node.Scale, value => node.Scale = value, to, seconds);

    /// <summary>Turns by an angle, which may be more than a full circle.</summary>
    public static Tween TweenTurn(this Node node, float degrees, float seconds) =>
        new ValueTween<float>(node, seconds, () => node.Rotation, (from, t) => node.Rotation = from + degrees * t);

    public static Tween TweenSize(this Widget widget, Vector2 to, float seconds) =>
        widget.TweenValue(() => widget.Size, value => widget.Size = value, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        image.TweenValue(() => image.FillAmount, value => image.FillAmount = value, to, seconds);

    /// <summary>
    /// The group's node is the target, so KillTweens and CompleteTweens on that node reach this
    /// tween too.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        group.Node.TweenValue(() => group.Alpha, value => group.Alpha = value, to, seconds);

    /// <summary>
    /// Only alpha is replaced in the color read at that step, whereas TweenColor writes the whole
    /// color; if both run, the one made later has the last word.
    /// </summary>
    public static Tween TweenAlpha<T>(this T node, float to, float seconds) where T : Node, IColored =>
        node.TweenValue(() => node.Color.A, alpha => node.Color = node.Color.WithAlpha(alpha), to, seconds);

    public static Tween TweenColor<T>(this T node, Color to, float seconds) where T : Node, IColored =>
        new ValueTween<Color>(node, seconds, () => node.Color, (from, t) => node.Color = Color.Lerp(from, to, t));

    /// <summary>
    /// Strikes out by <paramref name="punch"/> and swings back to rest, <paramref name="vibrato"/> half swings a second.
    /// <paramref name="elasticity"/> (0 to 1) is how far it passes its resting value on the way back.
    /// </summary>
    public static Tween PunchPosition(this Node node, Vector2 punch, float seconds, int vibrato, float elasticity) =>
        Punch(node, () => node.Position, (rest, swing) => node.Position = rest + punch * swing, seconds, vibrato, elasticity);

    /// <inheritdoc cref="PunchPosition"/>
    public static Tween PunchScale(this Node node, Vector2 punch, float seconds, int vibrato, float elasticity) =>
        Punch(node, () => node.Scale, (rest, swing) => node.Scale = rest + punch * swing, seconds, vibrato, elasticity);

    /// <inheritdoc cref="PunchPosition"/>
    public static Tween PunchRotation(this Node node, float punch, float seconds, int vibrato, float elasticity) =>
        Punch(node, () => node.Rotation, (rest, swing) => node.Rotation = rest + punch * swing, seconds, vibrato, elasticity);

    /// <summary>
    /// Tweens.Of returns a fresh list, so tweens added or removed meanwhile do not disturb this
    /// loop. It leaves out those marked IsStep.
    /// </summary>
    public static void KillTweens(this Node node) => Tweens.Of(node).ForEach(tween => tween.Kill());

    public static void CompleteTweens(this Node node) => Tweens.Of(node).ForEach(tween => tween.Complete());

    static Tween Punch<T>(Node node, Func<T> read, Action<T, float> show, float seconds, int vibrato, float elasticity) where T : struct
    {
        // The cast drops the fraction: vibrato 10 over 0.25 seconds gives 2 half swings. At least
        // one is kept, or the sine below would stay at zero and nothing would move.
        var swings = Math.Max(1, (int)(vibrato * seconds));
        return new ValueTween<T>(node, seconds, read, (rest, t) =>
        {
            // The sine is zero at t = 1 for a whole number of swings, so the value ends at rest.
            // The second factor holds full strength up to the first peak, then falls evenly to
            // zero. With 4 swings the peaks at t = 0.125, 0.375 and 0.625 are 1, -0.71 and 0.43;
            // elasticity 0.5 halves the negative one to about -0.36.
            var swing = float.SinPi(t * swings) * Math.Min(1, (1 - t) * swings / (swings - 0.5f));
            show(rest, swing < 0 ? swing * elasticity : swing);
        }).Eased(Ease.Linear);
    }
}
