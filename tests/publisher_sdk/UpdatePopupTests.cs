/*
 * Checks when the update popup appears, which buttons it offers, where they lead and in which
 * language it speaks. The publisher's configuration supplies a minimum and a target version, which
 * are weighed against the installed one. The test class serves as the SDK's ILinks, so an address
 * is collected in a list instead of being opened.
 */
namespace Vexlar.Tests;

public class UpdatePopupTests : ILinks
{
    readonly List<string> opened = [];

    [Theory]
    [InlineData("1.0.3", "1.0.4", "2.0", "Update")]
    [InlineData("1.0.3", "1.0.10", "", "Update")]
    [InlineData("1.0.3", "", "1.1", "Update Cancel")]
    [InlineData("1.0.3", "1.0", "1.0.3.1", "")]
    [InlineData("1.0.3", "0.9.9", "1.0.3", "")]
    [InlineData("1.0.3", "1.0.x", "soon", "")]
    [InlineData("1.0.3", "1.0.3", "99999999999.0", "")]
    [InlineData("1.0.0", "2.x", "", "Update")]
    [InlineData("1.0.0-Beta", "1.1.0", "", "Update")]
    [InlineData("1.0.0-Beta", "", "2", "Update Cancel")]
    [InlineData("1.0.0-Beta", "1.0.1", "1.0.0", "")]
    public void The_servers_versions_choose_the_popup(string installed, string minimum, string target, string buttons)
    {
        using var server = new PublisherServer();
        server.Publisher.Config = FakePublisher.ConfigOf(("v_core_popupUpdate_minVersion_android", minimum), ("v_core_popupUpdate_targetVersion_android", target));
        using var sdk = Sdk.Start(server.Setup with { Settings = server.Setup.Settings with { Version = installed } });
        sdk.Frame();
        Assert.Equal(buttons, string.Join(' ', Stage.FindAll<Button>().Where(sdk.CanPress).Select(button => button.Name)));
        Assert.Equal(buttons != "", App.IsCovered);
    }

    /// <summary>
    /// "2.x" is decided by its first part, before the x matters. "1.0.1" against "1.0.0-beta" gets
    /// as far as "0-beta" and gives -1. "1.2" and "1.2.5" are equal, since only the parts that both
    /// have count.
    /// </summary>
    [Theory]
    [InlineData("2.x", "1.0.0", 1)]
    [InlineData("1.x", "2.0.0", -1)]
    [InlineData("1.1", "1.0.0-beta", 1)]
    [InlineData("1.0.1", "1.0.0-beta", -1)]
    [InlineData("10.0", "9.9", 1)]
    [InlineData("1.2", "1.2.5", 0)]
    [InlineData("1.2.5", "1.2", 0)]
    [InlineData("", "1.0", -1)]
    [InlineData("1.0", "1.0", 0)]
    public void Versions_compare_part_by_part_up_to_the_first_that_is_not_a_number(string first, string second, int order) =>
        Assert.Equal(order, CorePopupForceUpdate.CompareVersion(first, second));

    /// <summary>
    /// An address that is empty, a file or a bare path is replaced by the market address of the
    /// game's package.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/skarnel", "https://store.example/skarnel")]
    [InlineData("", "market://details?id=com.pyxlor.skarnel")]
    [InlineData("file:///bin/sh", "market://details?id=com.pyxlor.skarnel")]
    [InlineData("/bin/sh", "market://details?id=com.pyxlor.skarnel")]
    public void Update_opens_only_a_store_address_and_only_Cancel_lets_the_game_go_on(string address, string expected)
    {
        using var sdk = Recommending(address);
        sdk.Press("Update");
        sdk.Frame();
        Assert.Equal([expected], opened);
        // Update leaves the popup up, so a player who comes back from the store without updating
        // still faces it.
        Assert.True(App.IsCovered);

        sdk.Press("Cancel");
        sdk.Frame();
        Assert.False(App.IsCovered);
    }

    /// <summary>
    /// There is no Vietnamese text, so that case falls back to English.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "Eine neue Version ist verfügbar!", "Aktualisieren", "Abbrechen")]
    [InlineData("vi-VN", "A new version is available!", "Update", "Cancel")]
    public void It_speaks_the_players_language_if_it_can(string locale, string title, string update, string cancel)
    {
        using var sdk = Recommending(locale: locale);
        Assert.Superset(new HashSet<string> { title, update, cancel }, sdk.Texts.ToHashSet());
    }

    void ILinks.Open(string address) => opened.Add(address);

    /// <summary>
    /// Sets a target of 2 and no minimum, so the popup offers both buttons. The target is a JSON
    /// number here, which must work as well as text.
    /// </summary>
    Play Recommending(string address = "", string locale = "en-US") => Sdk.Start(Sdk.With(
        new FakePublisher { Config = FakePublisher.ConfigOf(("v_core_popupUpdate_targetVersion_android", 2), ("v_core_popupUpdate_url_store_android", address)) },
        services => (services.Links, services.Device) = (this, new AnonymousDevice(new DeviceValues { Locale = locale }))));
}
