/*
 * Calls the room scene's controller directly and checks where it leads: to the centred ad or the
 * banner, and from the room to the puzzle.
 */
using IsomatricBuildingSystem;

namespace Skarnel.Tests;

public class RouterTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_centred_rectangle_replaces_the_banner_from_the_second_level_on(int level, bool shows)
    {
        using var game = Play.Decorating(new Setup { Profile = profile => profile.maxLevel = level });

        BuildingSceneUIController.Instance.ShowMrecCenter();
        game.Wait(1);

        // Comparing both flags at once proves that just one of the two ads is up at either level.
        Assert.Equal((shows, !shows), (game.RectangleAd is not null, game.Banner is not null));
        Assert.True(game.RectangleAd is null || Vector2.Distance(game.RectangleAd.ScreenPosition, Screen.Size / 2) < 3);
    }

    [Fact]
    public void Play_goes_to_the_highest_level()
    {
        using var game = Play.Decorating(new Setup { Profile = profile => profile.maxLevel = 3 });

        BuildingSceneUIController.Instance.PlayBtnClick();
        game.WaitForScene(GameConfig.MAIN_SCENE);

        // The profile's highest level, 3, must reach the puzzle scene as the id of the loaded
        // level.
        Assert.Equal(3, GameManager.Instance.levelSO.gameId);
        Assert.True(game.Sent("Click_Home_Nutsmode clickplaymode=click_mode"));
    }
}
