namespace Skarnel.Platform;

public interface IDevice
{
    /// <summary>The same at every start. Main thread only.</summary>
    string Id { get; }

    DeviceValues Values { get; }
}

/// <summary>What kind of machine the game runs on. None of it names the machine or its owner.</summary>
public sealed record DeviceValues
{
    public string Name { get; init; } = "Computer";

    public string Type { get; init; } = "Desktop";

    public string Model { get; init; } = "Unknown";

    public string Os { get; init; } = "Unknown";

    public string Cpu { get; init; } = "Unknown";

    public string Gpu { get; init; } = "Unknown";

    public string GraphicsApi { get; init; } = "Unknown";

    /// <summary>The interface language and region, such as "pt-BR".</summary>
    public string Locale { get; init; } = "en-US";

    /// <summary>The English name of the interface language, such as "Portuguese".</summary>
    public string Language => LanguageNames.Of(Locale);
}

/// <summary>Its id is drawn at random for each installation, so it can't follow a player from one program to another.</summary>
public sealed class AnonymousDevice(DeviceValues values) : IDevice
{
    public string Id => RandomId("installation_id");

    public DeviceValues Values => values;

    internal static string RandomId(string key)
    {
        if (!Preferences.Has(key))
            Preferences.Set(key, App.Host.NewId().ToString());
        return Preferences.Get(key, "");
    }
}

public sealed partial class Services
{
    public IDevice Device { get; set; } = new AnonymousDevice(new DeviceValues());
}
