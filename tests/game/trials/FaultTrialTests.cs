/*
 * Starts the game from damaged saves and on a failing disk, and expects play to go on. The trials
 * do their own checking in Run; the last test writes chosen numbers into a profile and plays on
 * from it.
 */
using Tiravo;

namespace Skarnel.Tests;

/// <summary>A sample of what <c>workshop faults</c> tries in full.</summary>
public class FaultTrialTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_damaged_file_leaves_the_game_playable(int seed) => new DamageTrial(seed).Run();

    [Fact]
    public void A_failing_disk_neither_stops_play_nor_spoils_the_saves()
    {
        // The writes of a run are counted first so that the six trials spread over it: 60 writes
        // would give 0, 10, 20, 30, 40 and 50.
        var writes = WriteFailureTrial.CountWrites();
        for (var share = 0; share < 6; share++)
            new WriteFailureTrial(writes * share / 6, forGood: share % 2 == 0).Run();
    }

    [Theory]
    [InlineData(3 + (1 << 4), 200, 19, 200)]
    [InlineData(3 + (1 << 30), 200, 3, 200)]
    [InlineData(3 + int.MinValue, 200, 3, 0)]
    [InlineData(1, 200, 3, 200)]
    [InlineData(3, -200, 3, 0)]
    [InlineData(3, 2.6e156, 3, 2.6e156)]
    [InlineData(3, 1.1e-306, 3, 1.1e-306)]
    public void A_flipped_number_in_the_profile_leads_to_no_dead_end(int storedLevel, double storedGold, int level, double gold)
    {
        var saves = SavedGame.AfterLevel(2);
        saves.Files[GameUtility.PlayerDataFile] = BinaryRecord.Write(new UserData { maxLevel = storedLevel, playerGold = storedGold });
        // With the backup gone, the altered profile cannot be passed over for an intact copy.
        saves.Files.Remove(GameUtility.PlayerDataFile + ".bak");
        using var game = saves.Launch();

        game.WaitForScene(GameConfig.HOME_SCENE);
        Assert.Equal((level, gold), (GameManager.Instance.MaxLevel, game.Gold));
        game.Press("Shop");
        game.Wait(1);
        game.EnterRoom();
        game.Restart();
        game.Press("Play");
        game.WaitForScene(GameConfig.MAIN_SCENE);
        game.WinAndCollect();
        game.WaitUntil(() => game.Sees($"Level {level + 1}"));
    }
}
