/*
 * Checks the shipped decoration and room content as a whole: its variety, how items are obtained,
 * their save keys, their pictures, and the errors that broken files give. Most tests load the
 * content directly and boot no game. Pictures are rasterised small and compared pixel by pixel.
 * The last test points the shared content root at a damaged copy and must put it back, since
 * whatever loads content afterwards reads through the same root.
 */
using System.Reflection;
using IsomatricBuildingSystem;
using SkiaSharp;

namespace Skarnel.Tests;

public sealed class DecorContentTests
{
    readonly BuildingSourceManager catalogue = new();

    IsoBuildingSO[] Items => catalogue.AllBuilding;

    [Fact]
    public void The_catalogue_covers_every_tab_surface_size_and_room()
    {
        Assert.True(Items.Length >= 128);
        Assert.All(Enum.GetValues<BuildingTab>(), tab => Assert.True(Items.Count(item => item.buildingTab == tab && item.unlockBy == GameResourceType.Gold) >= 5));
        Assert.Equal(Enum.GetValues<PlaceType>(), Items.SelectMany(item => item.placeTypes).Distinct().Order());
        // Superset takes the expected set first: these footprints must occur, and others may.
        Assert.Superset(new HashSet<(int, int)> { (1, 1), (2, 1), (2, 2), (3, 1), (3, 2) }, Items.Select(item => item.Footprint).ToHashSet());
        Assert.True(Items.Count(item => item.buildingSkins.Length >= 3) > Items.Length / 2);
        // DistinctBy keeps the first room of each visual name, so the names must first appear in
        // the order of the enum's values, with one room type to a name.
        Assert.Equal(Enum.GetValues<RoomType>(), RoomSO.LoadAll().DistinctBy(room => room.visualName).Select(room => room.roomType));
        Assert.True(catalogue.TutorialGift is { defaultUnlock: false, buildingTab: BuildingTab.Houseware, Footprint: (2, 1), buildingSkins.Length: >= 3 });
    }

    [Fact]
    public void Every_item_can_be_obtained_in_exactly_one_way()
    {
        var rewards = LevelRewards.Load();
        var granted = rewards.Normal.Concat(rewards.Special).Select(entry => entry.Decor).OfType<string>().Append(catalogue.TutorialGift.buildingName);
        // Both sides are sorted lists, not sets, so an item granted twice fails just like one that
        // is never granted. The tutorial gift counts as one of the grants.
        Assert.Equal(Items.Where(item => item.unlockBy == GameResourceType.GameId).Select(item => item.buildingName).Order(), granted.Order());
        Assert.DoesNotContain(Items, item => item.unlockBy == GameResourceType.Gem);
    }

    [Fact]
    public void No_item_is_stored_under_a_key_that_something_else_uses()
    {
        // Gathers the string constants of the game's assembly by reflection, whatever their
        // visibility. A constant whose name ends in "Key" is taken as the start of longer keys,
        // the others as complete keys. The item class is left out, or its own prefixes would clash
        // with the keys built from them below.
        var others = typeof(GameConfig).Assembly.GetTypes().Where(type => type != typeof(IsoBuildingSO))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (IsPrefix: field.Name.EndsWith("Key"), Text: (string)field.GetRawConstantValue()!)).ToList();
        // Shows that the search really finds prefixes. If it came back empty, the final check
        // would pass for nothing.
        Assert.Contains((true, RoomSO.UnlockSaveKey), others);
        // Booster keys come from a method, so this makes sure that each one starts with a constant
        // that the search has found.
        Assert.All(Enum.GetValues<FeatureType>(), booster => Assert.Contains(others, other => other.IsPrefix && FeatureTutorialController.SaveKey(booster).StartsWith(other.Text)));

        // The empty prefix stands for the item's bare name, under which its amount is stored.
        string[] prefixes = ["", IsoBuildingSO.UnlockKey, IsoBuildingSO.OwnedKey, IsoBuildingSO.NewKey];
        var keys = Items.SelectMany(item => prefixes.Select(prefix => prefix + item.buildingName)).ToList();
        Assert.Distinct(keys);
        // A prefix clashes with any item key that starts with it, a complete key only with an
        // equal one.
        Assert.All(keys, key => Assert.DoesNotContain(others, other => other.IsPrefix ? key.StartsWith(other.Text) : key == other.Text));
    }

    [Fact]
    public void Every_item_draws_in_every_skin_within_its_footprint_and_like_no_other()
    {
        var outlines = Items.AsParallel().Select(item =>
        {
            var (x, y) = item.Footprint;
            var cells = Isometry.IsWall(item.DefaultType) ? y + 1 : x + y;
            // Half the width of the footprint's diamond, plus a small margin. A floor item of 2 by
            // 1 has 3 cells to count, so it may reach 3/4 of a cell's width, and 0.07 more, to
            // either side of its origin.
            var reach = cells * Isometry.CellWidth / 4 + 0.07f;
            Assert.True(item.Art.Bounds.Min.X > -reach && item.Art.Bounds.Max.X < reach, $"{item} sticks out of its footprint.");

            // An item without skins still has one look, drawn as skin 0.
            var skins = Enumerable.Range(0, Math.Max(item.buildingSkins.Length, 1)).Select(skin => Pixels(item.Art.Skin(skin), 24)).ToList();
            Assert.True(skins.DistinctBy(pixels => string.Concat(pixels)).Count() == skins.Count, $"Two skins of {item} look the same.");
            // Only opacity and bounds go into the outline, so an item that merely recolours
            // another one's shape counts as a duplicate.
            return string.Concat(skins[0].Select(pixel => pixel.Alpha)) + item.Art.Bounds;
        }).ToList();
        Assert.Distinct(outlines);
    }

    [Fact]
    public void Every_room_lies_under_all_four_grids_and_has_an_icon_and_a_backdrop() => Parallel.ForEach(RoomSO.LoadAll(), room =>
    {
        const int Side = 84;
        var pixels = Pixels(room.Art.Room, Side);
        foreach (var surface in Enum.GetValues<PlaceType>())
        {
            var (columns, rows) = Isometry.Extent(surface);
            for (var cell = 0; cell < columns * rows; cell++)
            {
                // Turns the centre of the cell into a pixel: world units are scaled to the 84
                // pixels of the side, and the origin lies in the middle. World (0, 0) thus falls
                // on row 42, column 42, and a higher Y on a smaller row.
                var at = Isometry.CellToWorld(surface, new Vector2(cell % columns + 0.5f, cell / columns + 0.5f)) / RoomArt.Side * Side;
                Assert.True(pixels[(int)(Side / 2 - at.Y) * Side + (int)(Side / 2 + at.X)].Alpha == 255, $"{room} has a hole in its {surface}.");
            }
        }

        Assert.True(Pixels(room.icon, 24).Count(pixel => pixel.Alpha == 255) > 24 * 24 / 2);
        Assert.All(Pixels(room.Art.Backdrop, 8), pixel => Assert.Equal(255, pixel.Alpha));
    });

    [Theory]
    [InlineData("decor/catalogue.json", "\"Armchair\"", "\"Loveseat\"", "Loveseat.name")]
    [InlineData("decor/catalogue.json", "\"Wall\", \"size\": [2, 1]", "\"Wall\", \"size\": [2, 5]", "Landscape.size")]
    [InlineData("decor/catalogue.json", "\"mustard/walnut\"", "\"mustard/walnot\"", "Armchair.skins")]
    [InlineData("decor/catalogue.json", "\"sage/oak\"", "\"mustard/oak\"", "Armchair.skins")]
    [InlineData("rooms/rooms.json", "\"id\": 1,", "\"id\": 2,", "Kitchen.id")]
    [InlineData("rooms/rooms.json", "\"Armchair\"", "\"Throne\"", "Living Room.showcase")]
    [InlineData("decor/living-room.model", "model comfy-sofa", "model comfy-sofa\n  box a 0 0 0 1 1", "line 2")]
    [InlineData("decor/living-room.model", "model comfy-sofa", "model comfy-sofa\n  box z 0 0 0 1 1 1", "line 2")]
    [InlineData("decor/living-room.model", "model comfy-sofa", "model comfy-sofa\n  box a 0 0 0 1 1 1 rep=2", "line 2")]
    [InlineData("decor/living-room.model", "model comfy-sofa", "model comfy-sofa\n  comfy-sofa 0 0 0", "line 1")]
    public void A_broken_file_is_named_with_its_field(string file, string sound, string broken, string field)
    {
        var copy = Directory.CreateTempSubdirectory();
        try
        {
            // Both folders are copied whole, because the new root replaces the old one for every
            // file that the loaders open.
            foreach (var name in Content.List("decor", "*").Concat(Content.List("rooms", "*")))
            {
                var text = File.ReadAllText(Content.PathOf(name));
                copy.CreateSubdirectory(Path.GetDirectoryName(name)!);
                File.WriteAllText(Path.Combine(copy.FullName, name), name == file ? text.Replace(sound, broken) : text);
            }

            Content.Root = copy.FullName;
            // Loads the rooms, the catalogue and then the sofa's art, so that the one call reaches
            // the damage in whichever file it is.
            var failure = Assert.Throws<ContentException>(() => (RoomSO.LoadAll(), new BuildingSourceManager().GetBuildingByName("Comfy Sofa")!.Art.Bounds));
            Assert.StartsWith($"content/{file}: {field}: ", failure.Message);
        }
        finally
        {
            // The root is static. Left on the deleted copy, it would break the tests that load
            // content later.
            Content.Root = Repository.Content;
            copy.Delete(recursive: true);
        }
    }

    static SKColor[] Pixels(Picture picture, int side)
    {
        using var image = picture.Rasterise(side, side);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
