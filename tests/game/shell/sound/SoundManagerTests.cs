/*
 * Checks which sounds the game starts, how loud they are and what reaches the mixer's output. Each
 * test boots its own game, acts through Sfx, taps or the sound manager, and reads the game's
 * record of sounds and pulses, the gain of longSource, or samples rendered by Mixer. Manager looks
 * the singleton up on each use, so the same name still works after a restart within a test.
 */
namespace Skarnel.Tests;

public class SoundManagerTests
{
    static SoundManager Manager => SoundManager.Instance;

    [Fact]
    public void Effects_play_by_exact_name_and_stack_at_their_volume()
    {
        using var game = Play.Boot();
        // The assertion compares the whole record, so whatever the boot played has to go first.
        game.Sounds.Clear();

        Sfx.Click();
        Sfx.Click();
        Sfx.Close();
        Sfx.Play(GameConfig.REVOLVER_SPINNING, 0.7f);
        // A name that matches no effect exactly and a null name must both add nothing and throw
        // nothing.
        Sfx.Play("star1");
        Sfx.Play(null);

        Assert.Equal([("UI_Click_enable", 1), ("UI_Click_enable", 1), ("UI_Click_disable", 1), ("RevolverSpinning", 0.7f)], game.Sounds);
    }

    [Fact]
    public void Every_press_taps_and_a_quick_repeat_is_softer_even_while_game_time_is_frozen()
    {
        using var game = Play.Boot();
        // At scale 0 game time stands still, so the gap between taps can only be measured on a
        // clock that ignores the scale.
        Time.Scale = 0;

        foreach (var pause in (float[])[0.12f, 0.12f, 0.3f, 0])
        {
            game.Tap(Vector2.One);
            game.Wait(pause);
        }

        var volumes = game.Sounds.Where(sound => sound.Name == "Tap").Select(sound => sound.Volume).ToArray();
        // Taps two and three each come 0.12 s after another and must share one softer volume, so
        // the softening does not build up; the tap after 0.3 s is back at 1.
        Assert.Equal([1, volumes[1], volumes[1], 1], volumes);
        Assert.InRange(volumes[1], 0.3f, 0.6f);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void Each_switch_silences_only_its_own_kind_and_survives_a_restart(bool effects, bool music, bool haptics)
    {
        using var game = Play.Boot();
        (Manager.SoundOn, Manager.MusicOn, Manager.VibrateOn) = (effects, music, haptics);
        AssertWhatPlays();

        game.Restart();
        // The switches are not set again here, so they must come from what was saved.
        AssertWhatPlays();

        void AssertWhatPlays()
        {
            Sfx.Play(GameConfig.STAR_1);
            Sfx.Haptic();
            Assert.Equal(effects, game.Heard(GameConfig.STAR_1));
            Assert.Equal(music ? 1 : 0, Manager.longSource.Gain);
            Assert.Equal(haptics ? [(0.3f, 0.5f)] : [], game.Pulses);
        }
    }

    [Fact]
    public void Music_restarts_only_when_a_scene_names_another_tune_and_returns_to_the_scenes_volume()
    {
        using var game = Play.Boot();
        Visit(GameConfig.MAIN_SCENE);
        game.Sounds.Clear();

        foreach (var scene in (string[])[GameConfig.MAIN_SCENE, GameConfig.HOME_SCENE, GameConfig.BUILDING_SCENE, GameConfig.MAIN_SCENE])
        {
            Manager.SetBGMVolume(0.3f);
            Assert.Equal(0.3f, Manager.longSource.Gain);
            Visit(scene);
            Assert.Equal(1, Manager.longSource.Gain);
        }

        // The first round names the tune already playing and starts nothing. Home starts its
        // music, the building scene keeps it, and the main scene changes it back, which makes two
        // starts in four visits.
        Assert.Equal(["HomeMusic", "PuzzleMusic"], game.Sounds.Select(sound => sound.Name).Where(name => name.EndsWith("Music")));

        void Visit(string scene)
        {
            Scenes.Load(scene);
            game.WaitForScene(scene);
        }
    }

    [Fact]
    public void The_music_reaches_the_device_and_waits_under_a_cover()
    {
        using var game = Play.Boot(new Setup { Services = _ => Mixer.HasDevice = true });
        var cover = new Cover();
        Assert.InRange(Peak(), 0.05f, 1);

        Stage.Overlay.Add(new Node("Ad") { cover });
        Assert.Equal(0, Peak());

        cover.Enabled = false;
        Assert.InRange(Peak(), 0.05f, 1);

        // Of the second of two seconds, by when any fade is over.
        float Peak()
        {
            game.Frame();
            var output = new float[Mixer.SampleRate * Mixer.Channels];
            Mixer.Render(output);
            Mixer.Render(output);
            return output.Max();
        }
    }

    [Fact]
    public void A_repeated_effect_plays_at_its_interval_until_it_is_stopped()
    {
        using var game = Play.Boot();

        Manager.StartRoutine(Manager.PlayLoopSound(GameConfig.STAR_2, 1, 0.5f));
        // Plays fall at 0, 0.5 and 1 s, which makes three; a failed stop would add more during the
        // two seconds that follow.
        game.Wait(1.25f);
        Manager.StopLoopSound();
        game.Wait(2);

        Assert.Equal(3, game.TimesHeard(GameConfig.STAR_2));
    }
}
