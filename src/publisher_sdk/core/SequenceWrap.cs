namespace Vexlar;

static class SequenceWrap
{
    /// <summary>The same routine, except that an error ends it through <paramref name="onError"/>.</summary>
    public static Routine Run(Routine routine, Action<Exception> onError)
    {
        while (Step())
            yield return routine.Current;

        bool Step()
        {
            try
            {
                return routine.MoveNext();
            }
            catch (Exception failure)
            {
                onError(failure);
                return false;
            }
        }
    }
}
