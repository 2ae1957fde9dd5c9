namespace Skarnel.Engine;

/// <summary>The running tweens, advanced in the order in which they were made, so the newer of two rivals wins.</summary>
static class Tweens
{
    static readonly List<Tween> Running = [];

    public static void Add(Tween tween) => Running.Add(tween);

    public static List<Tween> Of(Node target) => Running.FindAll(tween => tween.Target == target && tween.IsRunning && !tween.IsStep);

    public static void Advance()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (tween.IsStep || App.Holds(tween.Target))
                continue;

            try
            {
                tween.Advance();
            }
            catch (Exception failure) when (Guard.Survivable(failure))
            {
                tween.Kill();
                Log.Fault(failure);
            }
        }

        Running.RemoveAll(static tween => tween.IsStep || !tween.IsRunning);
    }
}
