namespace Skarnel;

/// <summary>Finds the board's pieces among the hits of a probe.</summary>
public static class SkarnelUtils
{
    /// <summary>The radius of the probe for a tap or a plate's marker.</summary>
    public const float PointRadius = 0.01f;

    public static ReadOnlySpan<Collider> ProbePointer() => Physics2D.Probe(GameUtility.PointerInWorld, PointRadius);

    public static NutBase? GetNutInRay(ReadOnlySpan<Collider> hits) => FirstCarried<NutBase>(hits);

    public static Bolt? GetBoltInRay(ReadOnlySpan<Collider> hits)
    {
        foreach (var hit in hits)
        {
            if (hit.Node.GetInParents<Bolt>() is { } bolt)
                return bolt;
        }

        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on a hit's own node; parents don't count.</summary>
    public static T? FirstCarried<T>(ReadOnlySpan<Collider> hits) where T : class
    {
        foreach (var hit in hits)
        {
            if (hit.Node.Get<T>() is { } carried)
                return carried;
        }

        return null;
    }
}
