/*
 * Checks the order in which VexlarUMP.ShowConsentForm asks for consent and calls back, and how the
 * answer is stored and reused. Begin empties the shared list calls and starts the flow with three
 * callbacks that add to it. ScriptedConsent writes its own steps to the same list, so one string
 * shows how requests and callbacks interleave.
 */
namespace Vexlar.Tests;

public class ConsentTests
{
    readonly List<string> calls = [];

    string Calls => string.Join(' ', calls);

    /// <summary>
    /// True or False is the consent reported, att and admob are the other callbacks, and update and
    /// form are steps of the scripted service. Mode 0 asks the service nothing, mode 1 reports True
    /// before asking, and mode 2 reports only after the form. A failed update skips both form and
    /// admob.
    /// </summary>
    [Theory]
    [InlineData(0, "", "True admob att")]
    [InlineData(1, "", "True update form att admob")]
    [InlineData(1, "update", "True update att")]
    [InlineData(2, "", "update form False att admob")]
    [InlineData(2, "update", "update False att")]
    [InlineData(2, "form", "update form False att admob")]
    [InlineData(2, "no ads", "update form False att")]
    [InlineData(7, "", "update form att admob")]
    public void Each_mode_calls_back_in_its_order(int mode, string trouble, string expected)
    {
        using var sdk = Play.Launch(InMode(mode) with { Services = services => services.Consent = new ScriptedConsent(calls, trouble) });
        Begin();
        sdk.Wait(0.2f);
        Assert.Equal(expected, Calls);
    }

    /// <summary>
    /// Only the ids between the first and second tilde count as consented, and they are split at
    /// dots: 12878 and 28780 do not match 2878, nor does an id listed after dv.
    /// </summary>
    [Theory]
    [InlineData("2~2878~dv.", true)]
    [InlineData("1~89.2878.70", true)]
    [InlineData("2~12878.28780~dv.", false)]
    [InlineData("2~89~dv.2878", false)]
    [InlineData("2878", false)]
    [InlineData("", false)]
    public void Only_the_exact_id_among_the_consented_ones_is_consent(string answer, bool expected)
    {
        using var sdk = Play.Launch(InMode(2) with { Saves = () => Preferences.Set("IABTCF_AddtlConsent", answer) });
        Begin();
        sdk.Wait(0.2f);
        Assert.Equal($"{expected} att admob", Calls);
    }

    [Fact]
    public void Only_the_first_run_waits_for_a_configuration_that_never_comes()
    {
        using var sdk = Play.Launch(Sdk.With(new FakePublisher { Offline = true }));
        Time.Scale = 0;
        Begin();
        // Nothing may happen after 4.9 s, and all callbacks must have come by 5.1 s. Because
        // Time.Scale is 0, the limit has to run on real time.
        sdk.Wait(4.9f);
        Assert.Empty(calls);
        sdk.Wait(0.2f);
        Assert.Equal("True att admob", Calls);

        sdk.StartAgain();
        Begin();
        // No wait comes before this check: on a later run the consent callback must fire within
        // the call itself.
        Assert.Equal("True", Calls);
    }

    [Theory]
    [InlineData("Accept", true)]
    [InlineData("Decline", false)]
    public void The_form_holds_the_game_once_and_its_answer_is_kept(string button, bool consent)
    {
        using var sdk = Play.Launch(InMode(2, required: true));
        Begin();
        sdk.Wait(30);
        Assert.Empty(calls);
        // The open form holds even the real clock, so of the 30 s waited no more than half a
        // second may have counted.
        Assert.InRange(Time.RealNow, 0, 0.5);

        sdk.Press(button);
        sdk.Frame();
        Assert.Equal($"{consent} att admob", Calls);
        Assert.False(App.IsCovered);

        sdk.StartAgain();
        Begin();
        sdk.Wait(0.2f);
        Assert.Equal($"{consent} att admob", Calls);
    }

    [Fact]
    public void The_games_boot_waits_for_the_answer_however_long_it_takes()
    {
        // Takes only the settings from InMode, so the whole game boots rather than the SDK alone.
        using var game = Play.Launch(new Setup { Settings = InMode(2, required: true).Settings });
        game.Wait(30);
        Assert.Equal(Skarnel.StartScene.Definition.Name, game.Scene);

        game.Press("Decline");
        game.WaitForScene();
        Assert.True(game.HasLogged("CallIronSourceSetConsentEvent: False"));
    }

    [Fact]
    public void The_privacy_options_change_the_answer()
    {
        using var sdk = Play.Launch(InMode(2, required: true));
        Begin();
        sdk.Press("Accept");
        Assert.True(VexlarUMP.RequirePrivacyOptionsForm);

        VexlarUMP.ShowPrivacyOptionsForm();
        sdk.Press("Decline");
        VexlarUMP.CallIronSourceSetConsentEvent();
        // Begin is not called again, so the list still holds the first answer, and the changed one
        // is added at its end.
        Assert.Equal("True att admob False", Calls);
    }

    [Fact]
    public void A_remote_reset_asks_again_but_only_once()
    {
        using var sdk = Play.Launch(InMode(2, required: true, reset: true) with { Saves = () => Preferences.Set("IABTCF_AddtlConsent", "2~~dv.2878") });
        Begin();
        sdk.Press("Accept");

        sdk.StartAgain();
        Begin();
        sdk.Wait(0.2f);
        // The reset value is still on in the second run. A second form would hold the callbacks
        // back, so getting them without a press shows that it was not asked again.
        Assert.Equal("True att admob", Calls);
    }

    static Setup InMode(int mode, bool required = false, bool reset = false) => Sdk.Alone with
    {
        Settings = new Settings { ConsentRequired = required, PublisherValues = new Dictionary<string, object> { ["v_ump_consent"] = mode, ["v_reset_cmp"] = reset } },
    };

    void Begin()
    {
        calls.Clear();
        VexlarUMP.ShowConsentForm(consent => calls.Add($"{consent}"), () => calls.Add("admob"), () => calls.Add("att"));
    }

    sealed class ScriptedConsent(List<string> calls, string trouble) : IConsent
    {
        public ConsentStatus Status => ConsentStatus.Required;

        public bool CanRequestAds => trouble != "no ads";

        public bool PrivacyOptionsRequired => false;

        public void Update(bool underAgeOfConsent, Action<ConsentError?> done) => Answer("update", done);

        public void ShowFormIfRequired(Action<ConsentError?> done) => Answer("form", done);

        public void ShowPrivacyOptionsForm(Action<ConsentError?> done) => Answer("options", done);

        public void Reset() => calls.Add("reset");

        void Answer(string step, Action<ConsentError?> done)
        {
            calls.Add(step);
            // Posts the result instead of calling back at once, so the answer arrives later; the
            // tests therefore wait before they read the list. "no ads" names no step, so it makes
            // none fail.
            App.Post(() => done(step == trouble ? new ConsentError(2, "No network") : null));
        }
    }
}
