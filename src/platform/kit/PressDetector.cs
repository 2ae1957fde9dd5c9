namespace Skarnel.Platform;

/// <summary>Squashes its widget under the finger and lets it spring back, on real time.</summary>
public sealed class PressDetector : Component, IPressHandler
{
    public float timeScaleDown = 0.1f;
    public float timeScaleUp = 1;
    public Vector2 downScale = new(1.25f, 0.85f);
    public Ease scaleUpEase = Ease.OutElastic;

    bool isDown;

    public void OnPointerDown()
    {
        if (Node is Button { Interactable: false })
            return;
        isDown = true;
        Node.CompleteTweens();
        Node.TweenScale(downScale, timeScaleDown).Unscaled();
    }

    public void OnPointerUp()
    {
        if (!isDown)
            return;
        isDown = false;
        Node.CompleteTweens();
        Node.TweenScale(1, timeScaleUp).Eased(scaleUpEase).Unscaled();
    }

    // A button that is hidden under the finger never hears the release.
    protected override void OnDisable()
    {
        if (!isDown)
            return;
        isDown = false;
        Node.KillTweens();
        Node.Scale = Vector2.One;
    }
}
