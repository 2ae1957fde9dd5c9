namespace Skarnel.Platform;

/// <summary>Hands addresses to the browser or the store.</summary>
public interface ILinks
{
    /// <summary>For an address of the game's own or from the settings.</summary>
    void Open(string address);

    /// <summary>For an address from a server's reply, which must not be able to open a file or start a program. False when it was refused.</summary>
    sealed bool OpenRemote(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "https" or "http" or "market")
        {
            Open(link.AbsoluteUri);
            return true;
        }

        Log.Warning($"Refused to open the link {address}");
        return false;
    }
}

sealed class LoggedLinks : ILinks
{
    public void Open(string address) => Log.Info($"Open link: {address}");
}

public sealed partial class Services
{
    public ILinks Links { get; set; } = new LoggedLinks();
}
