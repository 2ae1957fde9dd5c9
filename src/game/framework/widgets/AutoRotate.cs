namespace Skarnel;

/// <summary>Turns its node once every six seconds while it is enabled.</summary>
public sealed class AutoRotate : Component
{
    const float SecondsPerTurn = 6;

    protected override void OnEnable()
    {
        Node.Rotation = 0;
        Node.TweenTurn(360, SecondsPerTurn).Eased(Ease.Linear).Forever();
    }

    protected override void OnDisable() => Node.KillTweens();
}
