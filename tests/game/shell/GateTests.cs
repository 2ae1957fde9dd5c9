/*
 * Checks the two screens that can stand between the player and the game: the terms for a new
 * player and the forced update for an old version. The terms tests start with NewPlayer set and
 * follow the stored IS_AGREE_POLICY flag or the visible popup, across restarts where that matters.
 * The update test feeds an installed version and a remote minimum through Settings and looks for
 * the popup.
 */
namespace Skarnel.Tests;

public class GateTests
{
    [Fact]
    public void The_terms_hold_a_new_player_once_and_keep_presses_from_the_board()
    {
        using var game = Play.Boot(new Setup { NewPlayer = true });
        // The hole where the level's solution begins, so a tap that got through would lift its
        // bolt, as the second tap does.
        var first = game.Board.Level.Solution[0].From;
        game.Wait(1);
        game.TapHole(first);
        Assert.False(game.Board.Holes[first].Bolt!.IsLifted);

        game.Press("Continue");
        game.Wait(1);
        game.TapHole(first);
        Assert.True(game.Board.Holes[first].Bolt!.IsLifted);

        game.Restart();
        Assert.False(game.Shows<PrivacyPolicyUIHandler>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void Presses_and_keys_under_the_loading_screen_agree_to_nothing(int framesBetweenClicks)
    {
        using var game = Play.Boot(new Setup { NewPlayer = true });
        // This first run serves to learn where the button lies, in the window coordinates that
        // queued input uses. The relaunch then puts the loading screen over that spot.
        var continueAt = Screen.ToWindow(game.Find<PrivacyPolicyUIHandler>().Node.GetAllInChildren<Button>().Single(button => button.Name == "Continue").ScreenPosition);
        game.Quit();
        game.Relaunch();
        var agreedUnasked = false;
        // Looks at the flag after each frame and remembers a single true, even if the flag were
        // cleared later.
        game.FrameEnded += () => agreedUnasked |= Store.Get(GameConfig.IS_AGREE_POLICY, false);

        // One click a frame outruns the frames, which take one press or release each; a click every nine does not.
        for (var frame = 0; SplashCanvasController.InstanceOrNull is not { IsShowing: false }; frame++)
        {
            // The loop goes on while the splash doesn't exist yet or is showing. With 9, clicks
            // come on frames 0, 9, 18 and so on; with 1, presses pile up and may still be queued
            // when the screen goes.
            if (frame % framesBetweenClicks == 0)
            {
                Input.QueueDown(continueAt);
                Input.QueueUp(continueAt);
                foreach (var key in new[] { "Return", "Space", "Escape", "Y" })
                    Input.QueueKey(key);
                Input.QueueText("y");
            }

            game.Frame();
        }

        game.Wait(2);
        // The button must still be there to press after two seconds in which leftover input could
        // have reached it.
        Assert.True(game.CanPress("Continue"));
        game.Quit();
        game.Relaunch();
        game.WaitForScene();
        Assert.False(agreedUnasked);

        game.Press("Continue");
        Assert.True(Store.Get(GameConfig.IS_AGREE_POLICY, false));
        game.Wait(1);
        Assert.False(game.Shows<PrivacyPolicyUIHandler>());
    }

    [Fact]
    public void Reading_the_terms_costs_no_stars()
    {
        using var game = Play.Boot(new Setup { NewPlayer = true });
        // Waits out the whole star time with the terms open; three stars left means that its clock
        // stood still.
        game.Wait(game.Board.Level.StarTime);
        Assert.Equal(3, game.Find<StarProcessBar>().Stars);
    }

    [Fact]
    public void Both_links_open_the_note_that_ships_with_the_game_and_the_plain_words_open_nothing()
    {
        using var game = Play.Boot(new Setup { NewPlayer = true });
        var sentence = game.Find<PrivacyPolicyUIHandler>().Node.GetAllInChildren<Label>().Single(label => label.Links().Any());
        // Lands 30 below the first link, on the plain words. The two links are tapped next, so a
        // count of exactly 2 shows that this tap opened nothing.
        game.Tap(sentence.Links().First().Area.Centre + new Vector2(0, 30));
        foreach (var word in sentence.Links().Where(link => link.Word is "Terms" or "Policy"))
            game.Tap(word.Area.Centre);

        // Cuts the prefix off the log line and reads the rest as a URI, whose LocalPath gives the
        // file to open.
        var opened = game.Logged.Where(line => line.Message.StartsWith("Open link: ")).Select(line => new Uri(line.Message["Open link: ".Length..])).ToList();
        Assert.Equal(2, opened.Count);
        Assert.All(opened, page => Assert.Contains("Privacy Policy", File.ReadAllText(page.LocalPath)));
    }

    [Theory]
    [InlineData("1.0.2", "0.3.3", false)]
    [InlineData("0.3.3", "0.3.3", false)]
    [InlineData("0.3.2", "0.3.3", true)]
    [InlineData("1.2", "1.2.0", true)]
    [InlineData("1.0.0", "soon", false)]
    [InlineData("nightly", "9.0", false)]
    public void Only_a_version_known_to_be_too_old_is_held(string installed, string minimum, bool held)
    {
        // A version is held when it is lower than the minimum, and 1.2 counts as lower than 1.2.0.
        // If either text is no version, as with \"soon\" or \"nightly\", the player goes through.
        using var game = Play.Boot(new Setup
        {
            Settings = new Settings { Version = installed, RemoteValues = new Dictionary<string, object> { ["app_vers"] = minimum } },
        });
        Assert.Equal(held, game.Shows<ForceUpdateUIHandler>());
        if (!held)
            return;

        game.Press("Update");
        Assert.Contains(game.Logged, line => line.Message.EndsWith("/store/apps/details?id=com.pyxlor.skarnel"));
        // Going to the store doesn't lift the gate.
        Assert.True(game.CanPress("Update"));
    }
}
