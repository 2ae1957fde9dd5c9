namespace Vexlar;

/// <summary>The publisher's update popup. It holds the game while it shows; the one-button form can't be closed.</summary>
public sealed partial class VexlarPopupForceUpdate : Component
{
    Node groupOkCancel = null!;
    Node groupOk = null!;
    Label textTitle = null!;
    Label textUpdate = null!;
    Label textUpdate1 = null!;
    Label textCancel = null!;

    public static VexlarPopupForceUpdate Open()
    {
        var popup = new VexlarPopupForceUpdate();
        Stage.Overlay.Add(popup.Layout().With(popup));
        popup.UpdateUI();
        return popup;
    }

    public void ShowOkOnly() => ShowButtons(canCancel: false);

    public void ShowOkCancel() => ShowButtons(canCancel: true);

    /// <summary>Puts the texts into the player's language, if it is on the list.</summary>
    public void UpdateUI()
    {
        if (VexlarPopupForceUpdateLanguage.Find(VDeviceInfoRepo.Language) is not { } texts)
            return;

        textTitle.Text = texts.Title;
        textUpdate.Text = textUpdate1.Text = texts.Update;
        textCancel.Text = texts.Cancel;
    }

    public void ButtonUpdate()
    {
        // The game's own listing also stands in for a refused address: this may be the player's only button.
        var links = Services.Current.Links;
        var address = VexlarConfig.Instance<ForceUpdateConfig>().v_core_popupUpdate_url_store_android;
        if (address.Length == 0 || !links.OpenRemote(address))
            links.Open("market://details?id=" + Settings.Current.ApplicationId);
    }

    public void ButtonCancel() => Node.SetActive(false);

    void ShowButtons(bool canCancel)
    {
        groupOk.SetActive(!canCancel);
        groupOkCancel.SetActive(canCancel);
    }
}
