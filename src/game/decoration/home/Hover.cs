/*
 * Swings the node between -9 and 9, overwriting its position, for as long as it is enabled.
 */
namespace Skarnel;

/// <summary>Lets its node drift gently up and down.</summary>
public sealed class Hover : Component
{
    const float Reach = 9;
    const float SecondsEachWay = 2.4f;

    protected override void OnEnable()
    {
        Node.Position = new Vector2(0, -Reach);
        Node.TweenY(Reach, SecondsEachWay).Eased(Ease.InOutSine).Forever(backAndForth: true);
    }

    /// <summary>
    /// The tween has no end, so it must be killed here.
    /// </summary>
    protected override void OnDisable() => Node.KillTweens();
}
