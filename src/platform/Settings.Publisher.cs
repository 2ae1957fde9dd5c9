namespace Skarnel.Platform;

public sealed partial record Settings
{
    /// <summary>The base address of the publisher's configuration service. When empty, <see cref="PublisherValues"/> are its reply.</summary>
    public string ConfigHost { get; init; } = "";

    /// <summary>The base address of the publisher's data warehouse. When empty, no record leaves the machine.</summary>
    public string IngestionHost { get; init; } = "";

    /// <summary>The publisher's remote values by name, such as "v_ump_consent".</summary>
    public IReadOnlyDictionary<string, object> PublisherValues { get; init; } = new Dictionary<string, object>();
}
