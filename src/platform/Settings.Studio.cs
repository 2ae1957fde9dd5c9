namespace Skarnel.Platform;

public sealed partial record Settings
{
    /// <summary>The installed build's number, which the studio's backend compares with its own.</summary>
    public int VersionCode { get; init; } = 1;

    /// <summary>The base address of the studio's backend, ending in "/api". When empty, no update is ever offered.</summary>
    public string StudioApiBase { get; init; } = "";

    /// <summary>An address that answers 204 when the player is online. When empty, the player counts as online.</summary>
    public string ProbeEndpoint { get; init; } = "";

    /// <summary>Takes the place of <see cref="ProbeEndpoint"/> where the interface language is Persian.</summary>
    public string ProbeEndpointFa { get; init; } = "";

    /// <summary>Takes the place of <see cref="ProbeEndpoint"/> where the interface language is Chinese.</summary>
    public string ProbeEndpointZh { get; init; } = "";

    public string StoreHost { get; init; } = "https://play.google.com";

    /// <summary>The page with the terms and the privacy policy. When empty, the note that ships with the game.</summary>
    public string PolicyUrl { get; init; } = "";

    /// <summary>Places the cheat panel, and lets the keys A and S open the studio's dialogs.</summary>
    public bool DebugAids { get; init; }

    /// <summary>The game's page in the store.</summary>
    public string StoreListing() => $"{StoreHost.TrimEnd('/')}/store/apps/details?id={ApplicationId}";
}
