namespace Skarnel.Platform;

/// <summary>Asks with the game's own form, where the settings require it.</summary>
sealed class BuiltInConsent : IConsent
{
    const string Granted = $"2~{IConsent.IronSourceId}~dv.";
    const string Declined = $"2~~dv.{IConsent.IronSourceId}";

    /// <summary>Unknown until the first update.</summary>
    bool? required;

    public ConsentStatus Status => required switch
    {
        null => ConsentStatus.Unknown,
        false => ConsentStatus.NotRequired,
        true => Preferences.Has(IConsent.AdditionalConsentKey) ? ConsentStatus.Obtained : ConsentStatus.Required,
    };

    // A player who declines still gets ads, only not personalised ones.
    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public bool PrivacyOptionsRequired => required == true;

    public void Update(bool underAgeOfConsent, Action<ConsentError?> done)
    {
        // A child can't give consent, and so is never asked.
        required = Settings.Current.ConsentRequired && !underAgeOfConsent;
        App.Post(() => done(null));
    }

    public void ShowFormIfRequired(Action<ConsentError?> done)
    {
        if (Status == ConsentStatus.Required)
            Ask(done);
        else
            App.Post(() => done(null));
    }

    public void ShowPrivacyOptionsForm(Action<ConsentError?> done)
    {
        if (PrivacyOptionsRequired)
            Ask(done);
        else
            App.Post(() => done(new ConsentError(1, "There are no privacy options to show.")));
    }

    public void Reset()
    {
        Preferences.Delete(IConsent.AdditionalConsentKey);
        required = null;
    }

    static void Ask(Action<ConsentError?> done) => ConsentForm.Show(consents =>
    {
        Preferences.Set(IConsent.AdditionalConsentKey, consents ? Granted : Declined);
        done(null);
    });
}

public sealed partial record Settings
{
    /// <summary>Whether a player is asked before ads are personalised.</summary>
    public bool ConsentRequired { get; init; }
}
