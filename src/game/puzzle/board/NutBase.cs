namespace Skarnel;

/// <summary>A hole in the board.</summary>
public abstract class NutBase(float checkRad) : Component
{
    public static event Action<NutBase>? OnNutSpawn;

    public static event Action<NutBase>? OnNutDestroy;

    public Bolt? Bolt { get; set; }

    public float CheckRadius => checkRad;

    /// <summary>A plate's metal lies over the hole. The test is narrower than a plate's own holes, so those leave it open.</summary>
    public bool IsObscured() => !Physics2D.Probe(Node.WorldPosition, checkRad, BoardLayers.PlateMask).IsEmpty;

    public bool IsFree() => Bolt is null && !IsObscured();

    /// <summary>Whatever metal lies over the hole belongs to plates that no bolt holds, so it is falling or will slide off.</summary>
    public bool IsCoveredOnlyByFreePlates()
    {
        foreach (var metal in Physics2D.Probe(Node.WorldPosition, checkRad, BoardLayers.PlateMask))
        {
            if (metal.Node.GetInParents<MetalPiece>() is not { } plate || !plate.IsFree())
                return false;
        }

        return true;
    }

    protected override void OnStart() => OnNutSpawn?.Invoke(this);

    protected override void OnDestroy() => OnNutDestroy?.Invoke(this);
}
