namespace Skarnel.Platform;

/// <summary>What an installation may configure. Each subject declares its own keys beside the code that reads them.</summary>
public sealed partial record Settings
{
    /// <summary>The running game's. The host sets it before the game starts.</summary>
    public static Settings Current { get; set; } = new();

    public string ApplicationId { get; init; } = "com.pyxlor.skarnel";

    public string ProductName { get; init; } = "Skarnel";

    public string Version { get; init; } = "1.0.0";
}
