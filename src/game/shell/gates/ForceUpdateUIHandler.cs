namespace Skarnel;

/// <summary>Holds the player while the installed version is below the remote minimum. It decides once, when it wakes.</summary>
public sealed partial class ForceUpdateUIHandler : UIHandler
{
    public void OnClickUpdate() => Services.Current.Links.Open(Settings.Current.StoreListing());

    protected override void OnWake() => Node.SetActive(
        Version.TryParse(Settings.Current.Version, out var installed)
        && Version.TryParse(FirebaseManager.Instance.GetMinVersion(), out var minimum)
        && installed < minimum);

    protected override Routine OnTurnOn(object? value)
    {
        yield return Wait.Frame;
    }
}
