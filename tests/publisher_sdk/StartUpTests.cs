/*
 * Checks what happens between the launch and the end of start-up, and what a run leaves for the
 * next. Start-up works through the IVInit steps over several frames, so a test can still subscribe
 * to OnInitComplete after Play.Launch. The private classes at the end stand in for a step, the
 * device and Firebase, and let a test make each of them fail. StartAgain begins a new run on the
 * same saved data, which shows which values are kept.
 */
namespace Vexlar.Tests;

public class StartUpTests
{
    [Fact]
    public void On_the_defaults_it_starts_within_a_few_frames_and_then_allocates_nothing()
    {
        using var sdk = Play.Launch(Sdk.Alone);
        var completions = 0;
        VexlarMain.OnInitComplete += (_, _) => completions++;
        sdk.Wait(0.15f);
        Assert.Equal((1, ExecState.Succeed), (completions, VexlarConfig.UpdateFromNet));

        // Lets the work that follows the start finish first, so that the 40 measured seconds hold
        // only the steady state.
        sdk.Wait(16);
        var before = GC.GetAllocatedBytesForCurrentThread();
        sdk.Wait(40);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, completions);
        Assert.All(sdk.Logged, line => Assert.Equal(LogLevel.Info, line.Level));
    }

    [Fact]
    public void The_steps_are_found_in_their_order()
    {
        // The search also finds the step declared in this class, so it is filtered out before the
        // comparison.
        Assert.Equal(
            [typeof(VexlarAdvertisingId), typeof(VexlarSDKInit), typeof(VConfigInit)],
            VGenerics.GetInstances<IVInit>().Select(step => step.GetType()).Where(type => type != typeof(Saboteur)));
    }

    [Fact]
    public void A_failing_step_fails_the_start_up_and_nothing_else()
    {
        var publisher = new FakePublisher();
        // The version is the switch that sets off the Saboteur.
        using var sdk = Play.Launch(Sdk.With(publisher) with { Settings = new Settings { Version = Saboteur.Trigger } });
        VexlarMain.OnInitComplete += (_, _) => Assert.Fail("It completed.");
        sdk.NextFlush();
        sdk.Pause();
        Assert.Equal(ExecState.Failed, VexlarMain.InitState);
        // Retention is not reported when start-up fails, while the session record of a stop still
        // is.
        Assert.Empty(publisher.Records("retention"));
        Assert.Single(publisher.Records("session"));
    }

    [Fact]
    public void Two_headless_runs_leave_the_same_file_and_another_installation_has_another_id()
    {
        // A value from the real clock or from an unseeded random source would make the two files
        // differ.
        Assert.Equal(Run(seed: 1), Run(seed: 1));
        Assert.NotEqual(Run(seed: 1)["VDeviceInfoRepo_Device_Id"], Run(seed: 2)["VDeviceInfoRepo_Device_Id"]);

        static Dictionary<string, string> Run(int seed)
        {
            using var sdk = Sdk.Start(Sdk.Alone with { Seed = seed });
            Sdk.Mark(1);
            sdk.Quit();
            return sdk.SavedData();
        }
    }

    /// <summary>
    /// "UNKNOWN" is passed over for the advertising id. With "abc" and no advertising id, neither
    /// is usable and a third id takes their place.
    /// </summary>
    [Theory]
    [InlineData("own-id", "ad-id", "own-id")]
    [InlineData("UNKNOWN", "ad-id", "ad-id")]
    [InlineData("abc", null, "e14e9be833a5f9f23e2c0712d634a334c37aa520")]
    public void The_device_id_is_the_first_usable_one_and_stays(string ownId, string? advertisingId, string expected)
    {
        var device = new Device { Id = ownId, AdvertisingId = advertisingId };
        using var sdk = Sdk.Start(Sdk.Alone with { Services = services => (services.Device, services.AdvertisingId) = (device, device) });
        Assert.Equal(expected, VDeviceInfoRepo.DeviceId);

        (device.Id, device.AdvertisingId) = ("another", null);
        sdk.StartAgain();
        Assert.Equal(expected, VDeviceInfoRepo.DeviceId);
        Assert.Equal(advertisingId ?? "", VexlarAdvertisingId.vexlarAdvertisingId);
    }

    [Fact]
    public void Records_carry_the_last_messaging_token_when_Firebase_is_unavailable()
    {
        var (publisher, firebase) = (new FakePublisher(), new Firebase());
        using var sdk = Sdk.Start(Sdk.With(publisher, services => services.Firebase = firebase));
        firebase.Status = DependencyStatus.UnavailableOther;
        sdk.StartAgain();
        sdk.Pause();
        // The first record comes from the quit inside StartAgain, the second from the pause. In
        // the second run no token can be fetched, so it is the one kept from the first.
        Assert.Equal(["token", "token"], publisher.Fields("session", "firebaseToken"));
        Assert.True(sdk.HasLogged("<color=#ecbd77> Could not resolve all Firebase dependencies: UnavailableOther </color>"));
    }

    [Fact]
    public void The_scheduler_passes_over_waiting_actions_and_survives_failing_ones()
    {
        using var sdk = Sdk.Start(Sdk.Alone);
        var ran = new List<string>();
        var failing = new UnitAction(() => throw new InvalidOperationException());
        var repeating = new RepeatAction(() => ran.Add("tick"), TimeSpan.FromSeconds(2));
        // Scheduled first but due at 3 seconds, so it must not hold up those behind it. The
        // repeating action ticks at 0 and 2 seconds and is cancelled at 3.5, before its tick at 4.
        new DelayAction(() => ran.Add("late"), TimeSpan.FromSeconds(3)).Schedule();
        // The chain goes on to its second action although the first one throws; the exception is
        // kept on the failing action.
        new ChainAction(failing, () => ran.Add("chained")).Schedule();
        repeating.Schedule();
        sdk.Wait(3.5f);
        repeating.Cancel();
        sdk.Wait(5);
        Assert.Equal(["chained", "tick", "tick", "late"], ran);
        Assert.IsType<InvalidOperationException>(failing.Exception);
    }

    /// <summary>Found like any other step, so it must be harmless until a test sets it off.</summary>
    sealed class Saboteur : IVInit
    {
        public const string Trigger = "sabotaged";

        public Routine Init()
        {
            if (Settings.Current.Version != Trigger)
                yield break;

            // Waits a frame first, so that the failure comes in the middle of the step and not on
            // the call that begins it.
            yield return Wait.Frame;
            throw new InvalidOperationException(Trigger);
        }
    }

    sealed class Device : IDevice, IAdvertisingId
    {
        public required string Id { get; set; }

        public string? AdvertisingId { get; set; }

        public DeviceValues Values => new() { Model = "M", Type = "T", Gpu = "G", GraphicsApi = "A" };

        /// <summary>
        /// Throws when there is no id, so the SDK has to cope with a failing service and not just
        /// with an empty answer.
        /// </summary>
        public string Read() => AdvertisingId ?? throw new InvalidOperationException("No service");
    }

    sealed class Firebase : IFirebase
    {
        /// <summary>
        /// The interface demands the events, but these tests never raise them, so the handlers are
        /// not kept.
        /// </summary>
        public event Action<string>? TokenReceived { add { } remove { } }

        public event Action<string>? MessageReceived { add { } remove { } }

        public DependencyStatus Status { get; set; }

        /// <summary>
        /// The answer is posted, not given inside the call, and Status is read only when the posted
        /// action runs.
        /// </summary>
        public void CheckDependencies(Action<DependencyStatus> done) => App.Post(() => done(Status));

        public void EnableTokenRegistration() { }

        public void FetchMessagingToken(Action<string> done) => App.Post(() => done("token"));
    }
}
