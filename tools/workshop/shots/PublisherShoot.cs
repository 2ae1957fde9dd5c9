/*
 * Launches a fresh game for each picture through Take, so no popup carries over from the shot
 * before. Asking builds the settings that bring up the update popup, and the button given to Take
 * is the sign that the screen is ready.
 */
namespace Skarnel.Workshop;

/// <summary>The consent form, and the publisher's update popup in both its forms.</summary>
sealed class PublisherShoot : IPhotoShoot
{
    public void Run(Album album)
    {
        Take(album, "consent-form", new Settings { ConsentRequired = true }, "Accept");
        Take(album, "publisher-update-required", Asking("minVersion"), "Update");
        Take(album, "publisher-update-recommended", Asking("targetVersion"), "Cancel");
        Take(album, "publisher-update-french", Asking("targetVersion"), "Cancel", locale: "fr-FR");

        // A part that is no number ends the comparison, but only where it stands.
        Take(album, "publisher-update-2x", Asking("minVersion", "2.x"), "Update");
        // The second parts, 0 against 1, settle the matter before the comparison reaches "0-Beta".
        Take(album, "publisher-update-beta", Asking("minVersion", "1.1.0") with { Version = "1.0.0-Beta" }, "Update");
    }

    /// <summary>
    /// Asking("minVersion") sets v_core_popupUpdate_minVersion_android to "99".
    /// </summary>
    static Settings Asking(string which, string version = "99") =>
        new() { PublisherValues = new Dictionary<string, object> { [$"v_core_popupUpdate_{which}_android"] = version } };

    static void Take(Album album, string name, Settings settings, string button, string locale = "en-US")
    {
        using var game = Play.Launch(album.Setup with
        {
            Settings = settings,
            Services = services => services.Device = new AnonymousDevice(new DeviceValues { Locale = locale }),
        });
        game.WaitUntil(() => game.CanPress(button));
        album.Take(game, name);
    }
}
