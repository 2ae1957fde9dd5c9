/*
 * Checks remote settings, the start of Firebase and the event files that analytics writes. Each
 * test launches its own game with scripted settings or services, sends events through the manager,
 * and reads the outcome from the manager, the log or the in-memory disk.
 */
using System.Text;
using System.Text.Json;

namespace Skarnel.Tests;

public class AnalyticsTests
{
    static FirebaseManager Firebase => FirebaseManager.Instance;

    /// <summary>
    /// "NaN" parses as a floating-point number, so refusing it takes more than a successful parse.
    /// Text, empty strings and null also leave the defaults in place.
    /// </summary>
    [Theory]
    [InlineData("""{ "inter_ads_capping": 42.5, "app_vers": "2.0" }""", 42.5f, "2.0")]
    [InlineData("""{ "inter_ads_capping": "soon", "app_vers": "" }""", 15, "0.3.3")]
    [InlineData("""{ "inter_ads_capping": "NaN", "app_vers": null }""", 15, "0.3.3")]
    public void Remote_values_replace_the_defaults_when_they_make_sense(string values, float capping, string version)
    {
        // With two dollar signs only doubled braces insert a value; single ones stay literal JSON.
        var settings = JsonSerializer.Deserialize<Settings>($$"""{ "remoteValues": {{values}} }""", Content.JsonOptions)!;
        using var game = Play.Launch(new Setup { Settings = settings });
        game.Wait(0.2f);

        Assert.Equal((capping, version), (Firebase.GetInterCappingTime(), Firebase.GetMinVersion()));
    }

    [Fact]
    public void An_event_before_the_start_is_lost_and_the_token_stays_out_of_the_log()
    {
        var service = new ScriptedFirebase(token: "secret");
        using var game = Play.Launch(new Setup { Services = services => services.Firebase = service });
        // Sent before Initialize, and not queued for later: the list of events is still empty at
        // the end.
        Firebase.SendNormalEvent("early");
        Firebase.Initialize();
        game.Wait(0.2f);
        service.Push("studio");

        Assert.Empty(game.Events);
        Assert.Single(game.Logged, line => line.Message == "Fetching data...");
        Assert.Single(game.Logged, line => line.Message == "Received a new message from: studio");
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("secret"));
    }

    [Fact]
    public void Events_go_to_two_bounded_files_of_json_lines_and_a_full_disk_only_loses_them()
    {
        using var game = Play.Boot();
        game.Disk.Fails = path => path.Contains("analytics");
        Firebase.SendNormalEvent("lost");
        // Gives the event a frame in which to meet the failing disk before the disk recovers.
        game.Frame();
        game.Disk.Fails = null;

        // Some 2 MB of text, enough to make the journal roll over, while no more than two files
        // may remain.
        for (var i = 0; i < 200; i++)
            Firebase.SendNormalEvent("filler", new Parameter("text", new string('x', 10_000)));
        Firebase.SendNormalEvent("last", new("text", "a\nb"), new("count", 3), new("share", 0.5));
        game.Quit();

        var files = game.Disk.Files.Where(file => Path.GetFileName(file.Key).StartsWith("firebase")).OrderBy(file => file.Key, StringComparer.Ordinal).ToList();
        Assert.Equal(["firebase.1.jsonl", "firebase.jsonl"], files.Select(file => Path.GetFileName(file.Key)));
        // The allowance above the limit leaves room for one whole filler event of 10,000
        // characters and its envelope.
        Assert.All(files, file => Assert.InRange(file.Value.Length, 1, Storage.JournalLimit + 11_000));
        // In a raw string \n is a backslash and an n, so the line break inside the text must be
        // escaped to keep the record on one line. The padding is there because the literal may not
        // begin with a quote.
        Assert.EndsWith(""" "parameters":{"text":"a\nb","count":3,"share":0.5}} """.Trim() + "\n", Encoding.UTF8.GetString(files[1].Value));
    }
}
