using Pyxlor;

namespace Skarnel;

/// <summary>Ways to ask for the connection dialog when it is called for. Those that probe block for up to ten seconds.</summary>
public static class CheckInternet
{
    static bool ProbeFails => !ConnectionHandler.CheckForInternetConnection(ConnectionHandler.ProbeTimeoutMs);

    public static void Handler() => ShowDialogIf(ProbeFails && Pyxlor.GameUtils.LoadSDKSettings().isInternetConnectionRequired);

    public static void SimpleHandler() => ShowDialogIf(!GameUtility.InternetReachable() || ProbeFails);

    public static void ChecInternetAvailable() => ShowDialogIf(!GameUtility.InternetReachable());

    static void ShowDialogIf(bool offline)
    {
        if (offline)
            Pyxlor.GameUtils.ShowDialog(PopupType.CONNECTION_REQUIRED);
    }
}
