/*
 * Checks how the game deals with the world outside it: the backend's version reply, the connection
 * probe, the saved settings file and the daily reminder. Each test boots a game through Play with
 * a Setup that supplies settings, replaces services or writes saves, and then reads what the
 * player would see or what was scheduled. A LoopbackServer stands in for the network, and its mood
 * decides whether it replies, fails, hangs or refuses. Network requests need a stretch of game
 * time, so those tests wait before they assert.
 */
using System.Collections.Concurrent;
using Pyxlor;

namespace Skarnel.Tests;

public class StudioTests
{
    /// <summary>
    /// Worked out on each read from the data folder, and used both to plant a file during boot and
    /// to read it back afterwards.
    /// </summary>
    static string SettingsFile => Path.Combine(Play.DataFolder, "settings.pyxlor");

    /// <summary>
    /// Looked up on each access, so a test sees the notifications of the services that are current
    /// at that moment, not those of an earlier boot.
    /// </summary>
    static INotifications Notifications => Services.Current.Notifications;

    /// <summary>
    /// The installed version code is 7. Both 8 and 6 offer the update, so a difference counts and
    /// not only a higher number. A 0 offers nothing although it differs, and neither does a reply
    /// with an error code, without data or that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"code":200,"data":{"version_code":8}}""", true)]
    [InlineData("""{"code":200,"data":{"version_code":6}}""", true)]
    [InlineData("""{"code":200,"data":{"version_code":7}}""", false)]
    [InlineData("""{"code":200,"data":{"version_code":0}}""", false)]
    [InlineData("""{"code":500,"data":{"version_code":8}}""", false)]
    [InlineData("""{"code":200}""", false)]
    [InlineData("<html>", false)]
    public void Any_other_version_code_from_the_backend_offers_the_update(string reply, bool offered)
    {
        var requests = new ConcurrentQueue<Received>();
        using var server = new LoopbackServer(request =>
        {
            // Every request is kept, whatever its path, so that the test can tell that there was
            // exactly one.
            requests.Enqueue(request);
            return reply;
        });
        using var game = Play.Boot(new Setup { Settings = new Settings { StudioApiBase = server.Address + "/api", VersionCode = 7 } });
        game.Wait(1);

        var request = Assert.Single(requests);
        Assert.Equal(("POST", "/api/game-ads"), (request.Headers["Method"], request.Path));
        // Compared as text, so the order of the properties and the lack of spaces matter too.
        Assert.Equal("""{"package_name":"com.pyxlor.skarnel","platform_name":"Android"}""", request.Body);
        Assert.Equal(offered, game.CanPress("Update"));
    }

    [Fact]
    public void The_update_dialog_can_be_put_off_or_leads_to_the_store_and_quits()
    {
        using var game = Play.Boot(new Setup { Settings = new Settings { DebugAids = true } });
        // With the debug aids on, this key opens the update dialog without any reply from a
        // backend.
        Input.QueueKey("S");
        game.Press("Close");
        Assert.False(game.Shows<PopupController>());

        Input.QueueKey("S");
        game.Press("Update");
        // The store link only has to end a logged line, so the test needs no store to open.
        Assert.Contains(game.Logged, line => line.Message.EndsWith("market://details?id=com.pyxlor.skarnel"));
        Assert.True(App.QuitRequested);
    }

    /// <summary>
    /// Persian and Chinese have endpoints of their own; English stands for the languages that fall
    /// back to the default one.
    /// </summary>
    [Theory]
    [InlineData("fa-IR", "/fa")]
    [InlineData("zh-CN", "/zh")]
    [InlineData("en-US", "/default")]
    public void The_probe_goes_by_language_and_an_error_status_means_offline(string locale, string path)
    {
        using var server = new LoopbackServer(_ => "", ServerMood.Answers500);
        var at = server.Address;
        // The backend shares the probe's server, so a version request after the failed probe would
        // show up as a second path in the list of failures.
        using var game = Play.Boot(new Setup
        {
            Settings = new Settings { ProbeEndpoint = at + "/default", ProbeEndpointFa = at + "/fa", ProbeEndpointZh = at + "/zh", StudioApiBase = at },
            Services = services => services.Device = new AnonymousDevice(new DeviceValues { Locale = locale }),
        });
        game.Wait(1);

        Assert.Equal([path], server.Failed);
        Assert.False(game.Shows<PopupController>());
    }

    [Fact]
    public void A_probe_that_hangs_holds_up_neither_play_nor_the_quit()
    {
        // The server takes the request and leaves it unanswered, so the win and the quit below
        // have to get through while the probe is still pending.
        using var server = new LoopbackServer(_ => "", ServerMood.Hangs);
        using var game = Play.Level(2, new Setup { UsesThreads = true, Settings = new Settings { ProbeEndpoint = server.Address } });
        game.Win();
        game.Quit();

        // Quitting must let go of the pending request, not leave it to end by itself.
        Assert.Null(PyxlorClient.currentRequest);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_game_that_requires_a_connection_is_covered_while_there_is_none(bool required)
    {
        // Starts out unreachable, because a bool property is false until it is set.
        var network = new Network();
        using var refusing = new LoopbackServer(_ => "", ServerMood.Down);
        using var game = Play.Boot(new Setup
        {
            Settings = new Settings { ProbeEndpoint = refusing.Address },
            Services = services => services.Reachability = network,
            Saves = () => Storage.Disk.Write(SettingsFile, BinaryRecord.Write(new PyxGameConfig { isInternetConnectionRequired = required })),
        });
        game.Wait(1);
        Assert.Equal((required, required), (game.CanPress("Network settings"), game.Shows<CheckInternetPopup>()));

        // One frame is enough to take the cover away once the device is reachable. The game that
        // requires no connection must go on showing nothing.
        network.IsReachable = true;
        game.Frame();
        Assert.Equal((false, false), (game.CanPress("Network settings"), game.Shows<PopupController>()));
    }

    [Fact]
    public void A_damaged_settings_file_counts_as_missing_and_is_left_alone()
    {
        // Nine bytes short, so the record begins properly but ends too early to be read whole.
        var cut = BinaryRecord.Write(new PyxGameConfig())[..^9];
        using var game = Play.Boot(new Setup { Saves = () => Storage.Disk.Write(SettingsFile, cut) });

        // The reminder is set as in a game without the file, and the bytes on disk stay as they
        // were, neither repaired nor deleted.
        Assert.Equal("We miss you!", Notifications.Scheduled.Single().Title);
        Assert.Equal(cut, game.Disk.Read(SettingsFile));
    }

    /// <summary>
    /// One second before 10:30 the reminder is for the same day, the 2nd; at 10:30:00 exactly that
    /// moment counts as past and it moves to the 3rd.
    /// </summary>
    [Theory]
    [InlineData(29, 59, 2)]
    [InlineData(30, 0, 3)]
    public void One_reminder_is_pending_for_the_next_half_past_ten(int minute, int second, int day)
    {
        using var game = Play.Boot();
        game.Clock.SetUtcNow(new DateTimeOffset(2026, 3, 2, 10, minute, second, TimeSpan.Zero));
        // Boot has already run once, so Single below also shows that setting the reminder again
        // leaves one pending and not two.
        NotificationHandler.NotificationInitialize();
        Assert.Equal(new DateTime(2026, 3, day, 10, 30, 0), Notifications.Scheduled.Single().FireTime);

        // From 10:29:59 on the 2nd, three days pass 10:30 three times, yet the reminder appears
        // once: it does not repeat by itself.
        game.Pause(away: TimeSpan.FromDays(3));
        Assert.Equal(day == 2 ? 1 : 2, game.Logged.Count(line => line.Message == "Notification: We miss you!"));
    }

    [Fact]
    public void No_reminder_is_set_for_a_player_who_opted_out()
    {
        using var game = Play.Boot(new Setup { Saves = () => Preferences.Set("notifications", "FALSE") });
        Assert.Empty(Notifications.Scheduled);
    }

    [Fact]
    public void No_reminder_is_set_in_a_start_that_came_from_one()
    {
        // Carries the id of the daily reminder; as LaunchedBy it tells the game that a tap on that
        // reminder started it.
        var pressed = new Notification("notify_daily_reminder", "", "", default);
        using var game = Play.Boot(new Setup { Services = services => services.Notifications = new StoredNotifications(_ => { }) { LaunchedBy = pressed } });
        Assert.Empty(Notifications.Scheduled);
    }

    sealed class Network : IReachability
    {
        public bool IsReachable { get; set; }
    }
}
