/*
 * Shows the terms with two tappable links and records the player's consent. OnStart hides the node
 * if consent is already stored, and fills in the text; a tap on a link opens its address. Continue
 * stores the consent, closes the popup and then tells the listeners.
 */
namespace Skarnel;

/// <summary>Holds a new player until the terms are accepted, once.</summary>
public sealed partial class PrivacyPolicyUIHandler : UIHandler, IClickHandler
{
    const string des = "To continue playing, you need to confirm that you agree our ";
    const string des2 = " and have read our ";

    Label desTxt = null!;

    public static event Action? OnContinueBtnClick;

    /// <summary>
    /// Both links lead here. A null or empty PolicyUrl falls back to the content's own
    /// privacy.html.
    /// </summary>
    static string link => Settings.Current.PolicyUrl is { Length: > 0 } page ? page : new Uri(Content.PathOf("privacy.html")).AbsoluteUri;

    static Color color => Palette.Blue.Deepened(0.2f);

    public void ContinueBtn()
    {
        // Stored before the event, so listeners already find the consent in place.
        Store.Set(GameConfig.IS_AGREE_POLICY, true);
        TurnOff();
        OnContinueBtnClick?.Invoke();
    }

    public void OnPointerClick(Vector2 screenPoint)
    {
        if (desTxt.LinkAt(screenPoint) is { } address)
            Services.Current.Links.Open(address);
    }

    protected override void OnStart()
    {
        if (Store.Get(GameConfig.IS_AGREE_POLICY, false))
            Node.SetActive(false);

        desTxt.Text = des + Linked("Terms of Service") + des2 + Linked("Privacy Policy");
    }

    protected override Routine OnTurnOn(object? value)
    {
        yield return Wait.Frame;
    }

    static string Linked(string words) => words.ToColorString(color).ToLinkString(link).ToUnderlinedString();
}
