namespace Skarnel;

/// <summary>Takes the studio's connection dialog away as soon as the device is on a network.</summary>
public sealed class CheckInternetPopup : Component
{
    protected override void OnUpdate()
    {
        if (GameUtility.InternetReachable())
            Node.Root.Destroy();
    }
}
