namespace Vexlar;

/// <summary>The last start-up step. It ends when the fetch does, either way.</summary>
public sealed class VConfigInit : IVInit
{
    public Routine Init()
    {
        var fetch = new UnitAction(VexlarConfig.UpdateFromWeb);
        fetch.Schedule();
        yield return Wait.Until(() => fetch.Done);
    }
}
