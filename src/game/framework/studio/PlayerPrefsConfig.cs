namespace Pyxlor;

public static class PlayerPrefsConfig
{
    public const string PYX_SETTINGS = "/settings.pyxlor";
    public const string PLATFORM_ANDROID = "Android";

    /// <summary>The fewest stars that count as a good rating.</summary>
    public const int MINIMUM_RATE_SUBMIT = 4;
}
