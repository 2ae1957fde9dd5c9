namespace Skarnel.Platform;

/// <summary>Whether the device is on any network at all. It says nothing of whether a server answers.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}

sealed class AlwaysReachable : IReachability
{
    public bool IsReachable => true;
}

public sealed partial class Services
{
    public IReachability Reachability { get; set; } = new AlwaysReachable();
}
