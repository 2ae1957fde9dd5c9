/*
 * Recolours a board by switching skins, then restarts the game to see what survives. Colours are
 * read back from tiny renders of the plate and a bolt, so the test needs no access to materials.
 */
namespace Skarnel.Tests;

public sealed class SkinTests
{
    [Fact]
    public void Skins_change_the_pieces_at_once_and_only_the_bracket_skin_is_restored()
    {
        using var game = Play.Level(Boards.Bar);
        var (plate, bolt) = (Vector2.Zero, new Vector2(-2.19f, 0));
        var (enamel, steel) = (ColourAt(plate), ColourAt(bolt));
        Assert.Equal("BracketEnamel", Store.Get("BracketSkinSaveKey", ""));

        var skins = SkinManager.Instance;
        skins.CurrentBracketSkin = skins.bracketSkinSOs[^1];
        skins.CurrentScrewSkin = skins.screwSkinSOs[1];
        skins.screwSkinSOs[1].UnlockSkin();
        var golden = ColourAt(plate);
        Assert.NotEqual(enamel, golden);
        Assert.NotEqual(steel, ColourAt(bolt));

        game.Restart();
        game.Open(new LevelSO("Bar", 1, LevelType.Normal) { Data = Boards.Bar });
        // The bracket choice survives the restart, but the screw colour is back to the first one.
        Assert.Equal((golden, steel), (ColourAt(plate), ColourAt(bolt)));
        // Unlocking is kept even though the choice of that screw skin is not.
        Assert.Equal([true, true, false], SkinManager.Instance.screwSkinSOs.Select(skin => skin.isUnlocked));
    }

    static uint ColourAt(Vector2 point)
    {
        using var image = Renderer.Capture(new Camera { Position = point, OrthographicSize = 0.1f }, 16, 16);
        using var pixels = image.PeekPixels();
        return (uint)pixels.GetPixelColor(8, 8);
    }
}
