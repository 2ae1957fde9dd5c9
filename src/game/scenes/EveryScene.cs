using Pyxlor;
using Quindle;

namespace Skarnel;

/// <summary>What each of the three playable scenes holds besides its own objects.</summary>
static class EveryScene
{
    static bool? needsConnection;

    public static IEnumerable<Node> Objects()
    {
        // Not in the start scene, which would take the studio's dialogs with it when it goes.
        yield return new Node("Studio") { new PyxlorManager { isDontDestroyOnLoad = true, m_TestMode = Settings.Current.DebugAids } };

        var gates = new Canvas(CanvasOrder.Gate) { UIHandler.Open(out PrivacyPolicyUIHandler _), UIHandler.Open(out ForceUpdateUIHandler _) };
        if (needsConnection ??= Pyxlor.GameUtils.LoadSDKSettings().isInternetConnectionRequired)
            gates.Add(PanelNoInternet.Template());
        yield return gates;

        if (Settings.Current.DebugAids)
            yield return CheatUIhandler.Template();
    }
}
