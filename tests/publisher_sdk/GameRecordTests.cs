/*
 * Plays the game itself, with its HTTP service replaced by a publisher in memory, and compares the
 * records that arrive after a flush.
 */
using Skarnel;

namespace Vexlar.Tests;

/// <summary>The records that the game itself makes.</summary>
public class GameRecordTests
{
    readonly FakePublisher publisher = new();

    Setup Setup => new() { Services = services => services.Http = publisher };

    [Fact]
    public void Each_change_of_gold_is_recorded_once_the_SDK_has_started()
    {
        using var game = Play.Launch(Setup with { Profile = profile => profile.maxLevel = 12 });
        // Set before the SDK has started, so this jump to 100 leaves no record. The later gain of
        // 80.9 arrives as 80: the fraction is cut off, not rounded.
        GameManager.Instance.PlayerGold = 100;
        game.Started();
        GameManager.Instance.PlayerGold += 80.9;
        GameManager.Instance.PlayerGold -= 30;
        game.NextFlush();
        Assert.Equal(["Source 80 Gold 12", "Sink 30 Gold 12"], publisher.Fields("resource", "$flowType", "amount", "$currency", "level"));
    }

    [Fact]
    public void A_lost_and_a_won_level_are_recorded_with_their_play_times()
    {
        using var game = Play.Level(2, Setup);
        game.Started().Wait(3.3f);
        game.Referee.FailSudden();
        game.Open(GameManager.Instance.levelSO);
        game.Win();
        game.NextFlush();
        Assert.Equal(["2 Normal Fail 1", "2 Normal Pass 2"], publisher.Fields("level", "$currentLevel", "$difficulty", "$status", "playCount"));
        // A range, because the frames before the failure add to the 3.3 seconds.
        Assert.InRange((int)publisher.Records("level")[0]["duration"]!, 3, 4);
    }
}
