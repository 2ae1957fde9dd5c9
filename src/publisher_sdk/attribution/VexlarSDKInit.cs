namespace Vexlar;

/// <summary>The start-up step that asks for the messaging token. It doesn't wait for the answer.</summary>
public sealed class VexlarSDKInit : IVInit
{
    public Routine Init()
    {
        Stage.Persistent.Add(new Node("VexlarFirebase") { new VexlarFirebase() });
        yield return Wait.Frame;
    }
}
