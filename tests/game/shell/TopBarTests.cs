/*
 * Checks the bar over a level: the gold counter with its flash of gains, the gem button and the
 * settings switches. Each test opens level 2, changes gold or presses buttons, and reads the texts
 * on screen or the saved profile.
 */
namespace Skarnel.Tests;

public class TopBarTests
{
    [Fact]
    public void A_gain_flashes_for_a_second_from_the_latest_gain_and_a_loss_does_not()
    {
        using var game = Play.Level(2, new Setup { Profile = profile => profile.playerGold = 100 });
        GameManager.Instance.PlayerGold = 250;
        game.Wait(0.8f);
        Assert.True(game.Sees("+150") && game.Sees("250"));

        GameManager.Instance.PlayerGold = 1750;
        // The step from 250 to 1750 shows as +1.5K. It is 1.6 seconds since the first gain, so the
        // later one has its own full second.
        game.Wait(0.8f);
        Assert.True(game.Sees("+1.5K"));

        // Now 1.4 seconds after the latest gain, so its flash is over and a plus sign could come
        // from the loss alone.
        game.Wait(0.6f);
        GameManager.Instance.PlayerGold = 40;
        game.Frame();
        Assert.DoesNotContain(game.Texts, text => text.StartsWith('+'));
        Assert.True(game.Sees("40"));
    }

    [Fact]
    public void The_gem_button_adds_a_hundred()
    {
        using var game = Play.Level(2);
        game.Press("Add gems");
        game.Press("Add gems");
        Assert.True(game.Sees("200"));
    }

    [Theory]
    [InlineData("Music", false, true, true)]
    [InlineData("Sound", true, false, true)]
    [InlineData("Vibration", true, true, false)]
    public void A_switch_flips_once_for_a_double_tap_and_survives_a_restart(string name, bool music, bool sound, bool vibration)
    {
        using var game = Play.Level(2);
        game.Press("Settings");
        game.Wait(0.5f);
        game.Press(name);
        // Pressed again at once. If this press counted, the switch would be back on and the row
        // would fail.
        game.Press(name);
        game.Restart();
        game.Open(GameManager.Instance.levelSO);

        // Opening the popup applies each switch again, so it must have taken up the saved side.
        game.Press("Settings");
        game.Wait(0.5f);
        var profile = GameManager.Instance.UserData;
        Assert.Equal((music, sound, vibration), (profile.musicOn, profile.soundOn, profile.vibrateOn));
        // The toggles are expected on the stage in the order music, sound, vibration.
        Assert.Equal([music, sound, vibration], Stage.FindAll<SettingToggleController>().Select(toggle => toggle.Value));
    }
}
