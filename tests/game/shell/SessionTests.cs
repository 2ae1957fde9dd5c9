/*
 * Checks what a session keeps, forgets and reports: gold and the highest level across crashes,
 * failed saves and restarts, the events sent for changes of gold, and the order of pointer events.
 * The tests change GameManager.Instance directly, let frames pass so that saving and sending can
 * happen, then look at the disk, the screen texts or the posted batches. Relaunch or Restart
 * replaces the singleton, so it has to be fetched again afterwards.
 */
using System.Text.Json.Nodes;
using Tiravo;

namespace Skarnel.Tests;

public class SessionTests
{
    static string ProfilePath => Path.Combine(Play.DataFolder, GameUtility.PlayerDataFile);

    [Fact]
    public void A_crash_keeps_the_gold_of_the_last_frame()
    {
        using var game = Play.Boot();
        GameManager.Instance.PlayerGold = 120;
        // One frame must be enough to save, since the relaunch comes without a Quit.
        game.Frame();

        game.Relaunch();

        Assert.Equal(120, game.Gold);
    }

    [Fact]
    public void A_restart_forgets_listeners_and_singletons()
    {
        using var game = Play.Boot();
        var (first, heard) = (GameManager.Instance, 0);
        // The event is static, so this listener would live on into the next run unless the restart
        // cleared it.
        GameManager.OnPlayerGoldChange += _ => heard++;

        game.Restart();
        GameManager.Instance.PlayerGold = 5;

        Assert.NotSame(first, GameManager.Instance);
        Assert.Equal(0, heard);
    }

    [Fact]
    public void A_save_that_failed_is_logged_shown_and_made_good_later()
    {
        using var game = Play.Boot(new Setup { Profile = profile => profile.playerGold = 10 });
        var before = game.Disk.Read(ProfilePath);
        Assert.DoesNotContain(SavingNotice.FailingText, game.Texts);
        // From here each write fails. The file must keep its earlier bytes while the notice is on
        // screen.
        game.Disk.Fails = _ => true;
        GameManager.Instance.PlayerGold = 70;
        game.Wait(1);

        Assert.Equal(before, game.Disk.Read(ProfilePath));
        Assert.Contains(game.Logged, line => line.Level == LogLevel.Error);
        Assert.Contains(SavingNotice.FailingText, game.Texts);

        game.Disk.Fails = null;
        // Nothing changes the gold again, so the 70 found after the restart comes from the game's
        // own retry.
        game.Wait(1);
        Assert.Equal((false, true), (game.Texts.Contains(SavingNotice.FailingText), game.Texts.Contains(SavingNotice.RecoveredText)));
        game.Wait(5);
        Assert.DoesNotContain(SavingNotice.RecoveredText, game.Texts);

        game.Restart();
        Assert.Equal(70, game.Gold);
    }

    [Fact]
    public void The_highest_level_never_drops()
    {
        using var game = Play.Boot(new Setup { Profile = profile => profile.maxLevel = 3 });
        GameManager.Instance.MaxLevel = 2;
        Assert.Equal(3, GameManager.Instance.MaxLevel);
    }

    [Fact]
    public void Every_change_of_gold_tells_the_warehouse_which_way_it_went_and_by_how_much()
    {
        var posted = new List<string>();
        using var game = Play.Boot(new Setup
        {
            Profile = profile => profile.playerGold = 100,
            Services = services => services.Http = new Watched(services.Http, posted),
        });
        // Starting from 100 the steps are +50, 0, -110 and +16777217. No change counts as a Sink
        // of 0, and the last amount arrives as 16777216 because a float can't hold 2^24 + 1.
        foreach (var gold in (double[])[150, 150, 40, 40 + (1 << 24) + 1])
            GameManager.Instance.PlayerGold = gold;
        game.Wait(16);

        // The JSON is nested as text: a body's data is a string holding an array of strings, and
        // each of those is an envelope whose data is a string again. Inner unwraps one such layer.
        var records = posted.Select(body => JsonNode.Parse(body)!["data"]!).SelectMany(batch => Inner(batch).AsArray())
            .Select(Inner).Where(envelope => (string)envelope["event"]! == "v_sdk_resource_data").Select(envelope => Inner(envelope["data"]));
        Assert.Equal(
            ["Source 50", "Sink 0", "Sink 110", "Source 16777216"],
            records.Select(record => $"{record["$flowType"]} {record["amount"]}"));

        static JsonNode Inner(JsonNode? text) => JsonNode.Parse((string)text!)!;
    }

    [Fact]
    public void An_instant_click_is_announced_as_a_press_and_then_a_release()
    {
        using var game = Play.Boot();
        var heard = new List<string>();
        // Reads the pointer as the event fires, so each event must see its own position and not
        // the 3 of the last move.
        InputManager.OnMouseDown += () => heard.Add($"down {Input.Pointer.X}");
        InputManager.OnMouseUp += () => heard.Add($"up {Input.Pointer.X}");

        Input.QueueDown(new Vector2(1, 480));
        Input.QueueUp(new Vector2(2, 480));
        Input.QueueMove(new Vector2(3, 480));
        game.Wait(0.1f);

        Assert.Equal(["down 1", "up 2"], heard);
    }

    /// <summary>
    /// Keeps the bodies of event batches alone and passes all calls on.
    /// </summary>
    sealed class Watched(IHttp inner, List<string> batches) : IHttp
    {
        public string Send(HttpCall call, CancellationToken cancel = default)
        {
            if (call.Path == "/batch/event-log-v2")
                batches.Add(call.JsonBody);
            return inner.Send(call, cancel);
        }
    }
}
