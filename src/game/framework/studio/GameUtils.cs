/*
 * Loads the studio's settings, adds its dialogs to the running scene and opens store pages.
 * LoadSDKSettings tries the stored binary file first, then the bundled JSON asset, then the
 * defaults of PyxGameConfig. A missing or unreadable file therefore costs a log warning and not a
 * failed start.
 */
namespace Pyxlor;

public static class GameUtils
{
    const string SettingsAsset = "PyxGameConfig.json";

    /// <summary>The file holds two short texts and a flag.</summary>
    const int MaxSettingsBytes = 64 << 10;

    /// <summary>The settings file if there is a sound one, else the settings that ship with the game. The game never writes the file.</summary>
    public static PyxGameConfig LoadSDKSettings()
    {
        var path = Storage.PathOf(PlayerPrefsConfig.PYX_SETTINGS.TrimStart('/'));
        if (!Storage.Disk.Exists(path))
            Log.Warning("Saved file not found in " + path + " Generate Zero Data");
        else if (Read(path) is { } stored)
            return stored;

        // Reached both when the file is absent and when Read gave null.
        if (ShippedSettings() is not { } asset)
            return new PyxGameConfig();

        Log.Info("Static config: " + asset.isInternetConnectionRequired);
        return new PyxGameConfig
        {
            notificationTitle = asset.notificationTitle,
            notificationDesc = asset.notificationDesc,
            isInternetConnectionRequired = asset.isInternetConnectionRequired,
        };
    }

    /// <summary>
    /// The host picks the panel to show from this type once it starts in the scene.
    /// </summary>
    public static void ShowDialog(PopupType type) => Stage.Scene.Add(PopupController.Template(type));

    public static void OpenAppStoreGame(string gameId) => Services.Current.Links.Open("market://details?id=" + gameId);

    internal static PyxGameConfigSO? ShippedSettings() => Content.Exists(SettingsAsset) ? Content.Json<PyxGameConfigSO>(SettingsAsset) : null;

    /// <summary>
    /// Turns any failure, whether in reading or decoding, into null, which sends LoadSDKSettings on
    /// to the shipped settings.
    /// </summary>
    static PyxGameConfig? Read(string path)
    {
        Log.Info("Saved file found in " + path);
        try
        {
            return BinaryRecord.Read<PyxGameConfig>(Storage.Disk.Read(path, MaxSettingsBytes));
        }
        catch (Exception damaged)
        {
            Log.Warning($"Can't read {path}: {damaged.Message}");
            return null;
        }
    }
}
