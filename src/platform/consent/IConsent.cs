namespace Skarnel.Platform;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,

    /// <summary>The player has answered, one way or the other.</summary>
    Obtained,
}

public sealed record ConsentError(int Code, string Message);

/// <summary>Asks for the player's consent to personalised ads, and keeps the answer. Callbacks come on the main thread.</summary>
public interface IConsent
{
    /// <summary>
    /// Where the <see cref="Preferences"/> hold the answer: a version, the ids of the ad partners that have consent,
    /// and those that were only disclosed, as in "2~89.2878~dv.70".
    /// </summary>
    const string AdditionalConsentKey = "IABTCF_AddtlConsent";

    /// <summary>The mediation's id among the ad partners.</summary>
    const string IronSourceId = "2878";

    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    /// <summary>Whether the player must be offered a way to change the answer.</summary>
    bool PrivacyOptionsRequired { get; }

    /// <summary>Finds out whether consent is needed.</summary>
    void Update(bool underAgeOfConsent, Action<ConsentError?> done);

    void ShowFormIfRequired(Action<ConsentError?> done);

    void ShowPrivacyOptionsForm(Action<ConsentError?> done);

    /// <summary>Forgets the answer.</summary>
    void Reset();
}

public sealed partial class Services
{
    public IConsent Consent { get; set; } = new BuiltInConsent();
}
