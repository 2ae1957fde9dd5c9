namespace Pyxlor;

/// <summary>The studio's settings. The fields' names, types and order are the file format.</summary>
[Serializable]
public sealed class PyxGameConfig
{
    public string notificationTitle = "We miss you, hero";
    public string notificationDesc = "Come back and fight!!";
    public bool isInternetConnectionRequired;
}

/// <summary>The settings that ship with the game, for when the data folder holds none.</summary>
public sealed record PyxGameConfigSO(
    string notificationTitle = "We miss you!",
    string notificationDesc = "Come back! Come back! Come back!",
    bool isInternetConnectionRequired = false,
    string SDKVersion = "v0.1.6.7");
