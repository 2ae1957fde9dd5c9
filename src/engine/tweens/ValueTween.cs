namespace Skarnel.Engine;

/// <summary>Reads its starting value when it first moves, and from then on shows each eased progress against it.</summary>
sealed class ValueTween<T>(Node target, float duration, Func<T> read, Action<T, float> show) : Tween(target) where T : struct
{
    T? from;

    private protected override float Duration => duration;

    private protected override void Show(float progress) => show(from ??= read(), Curve.At(progress));
}
