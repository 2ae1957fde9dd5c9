/*
 * Takes photos of a decorated room through the preview popup and examines the files that reach the
 * simulated disk. InRoom opens a game whose pictures go to Album and whose share sheet writes to
 * the clipboard list. Save runs one whole trip through the preview, and Pixels and Difference then
 * compare the files colour by colour. Further tests cover a failed write, a share behind an
 * interstitial, the crop frame and a preview that is closing.
 */
using IsomatricBuildingSystem;
using SkiaSharp;

namespace Skarnel.Tests;

public class PhotoTests
{
    /// <summary>
    /// The full path takes the form of the platform, so that it compares equal to the paths on the
    /// simulated disk.
    /// </summary>
    static readonly string Album = Path.GetFullPath("/pictures/Rooms");
    static readonly string FirstPhoto = Path.Combine(Album, "SaveImageCrop.png");
    /// <summary>
    /// A taken name gets a number that starts at 2, so the third photo is number 3.
    /// </summary>
    static readonly string SecondPhoto = Path.Combine(Album, "SaveImageCrop (2).png");
    static readonly string SharedPhoto = Path.Combine(Play.DataFolder, "shared", "Image.png");

    /// <summary>
    /// Filled by the share sheet that InRoom sets up. The test framework makes a new instance for
    /// each test, so it starts empty.
    /// </summary>
    readonly List<string> clipboard = [];

    [Fact]
    public void Each_saved_photo_is_a_new_file_that_shows_the_room_and_no_interface()
    {
        using var game = InRoom();
        // This photo of the room without the plant is the one that the next is measured against.
        Save(game, "Finish");

        // The ring is open, the item is selected, and both the grid and a flourish are up.
        var plant = game.Place("Rubber Plant");
        game.DragTo(plant, new Cell(3, 3));
        game.Wait(1);
        game.Room.roomFloor.ShowGrid(true);
        game.Wait(0.3f);
        IBGamePlayManager.Instance.SpawnFxPlaceItem();
        Save(game, "Finish");

        game.Room.roomFloor.ShowGrid(false);
        game.Press("View");
        game.Wait(2);
        Save(game, "Photo");

        Assert.Equal(3, game.Disk.Files.Keys.Count(file => file.StartsWith(Album, StringComparison.Ordinal)));
        var (bare, editing, viewing) = (Pixels(game, FirstPhoto), Pixels(game, SecondPhoto), Pixels(game, Path.Combine(Album, "SaveImageCrop (3).png")));
        // Of 262,144 pixels, about 520 to 13,100 may differ: enough to prove that the plant is
        // there, too few for a grid or ring across the room.
        Assert.InRange(Difference(bare, editing), 0.002, 0.05);
        // The same room from view mode, without ring or grid, must give the very same picture, so
        // nothing of the editor's interface got into the second photo.
        Assert.Equal(0, Difference(editing, viewing));
        // The third photo was taken with the Photo button, yet it counts as a finish event as
        // well.
        Assert.Equal((3, 3), (game.EventsNamed("click_room_btn_finish").Count(), game.EventsNamed("click_room_btn_save").Count()));
    }

    [Fact]
    public void A_failed_save_says_so_and_can_be_tried_again()
    {
        using var game = InRoom();
        // Only files in the album fail, so the rest of the game can go on saving.
        game.Disk.Fails = file => file.StartsWith(Album, StringComparison.Ordinal);
        game.Press("Finish");
        game.Press("Save");
        game.Wait(2);
        Assert.Contains(game.Texts, text => text.Contains("couldn't be saved", StringComparison.Ordinal));
        // A failed save must not show the mark of success, and the preview stays open with its ad
        // so that Save can be pressed again.
        Assert.DoesNotContain(game.Find<PreviewImageCropperUIHandler>().Node.GetAllInChildren<Image>(), image => image.Name == "Done");
        Assert.True(game.RectangleAd is not null && game.Banner is null);

        game.Disk.Fails = null;
        game.Press("Save");
        game.Wait(1);
        Assert.True(game.Disk.Exists(FirstPhoto) && !game.Shows<PreviewImageCropperUIHandler>());
        Assert.True(game.RectangleAd is null && game.Banner is not null);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_share_waits_for_its_interstitial(int level, bool interstitial)
    {
        using var game = InRoom(level);
        // Game time passes before the save and again before the share; at level 4 each of them
        // brings an interstitial, at level 3 neither does.
        game.Wait(20);
        Save(game, "Finish");
        game.Wait(20);
        game.Press("Finish");
        game.Press("Share");
        game.Wait(2);
        // While the interstitial is up, nothing may have been shared yet; without one, the link is
        // on the clipboard already.
        Assert.Equal(interstitial, clipboard.Count == 0);
        Assert.Equal(interstitial ? ["SaveBtnClick", "ShareBtnClick"] : [], game.Interstitials);

        // At level 3 there is nothing to close, and the call has to pass without effect.
        game.CloseInterstitial();
        game.Wait(1);
        Assert.Equal(["https://store.example/store/apps/details?id=com.pyxlor.skarnel"], clipboard);
        // The saved and the shared file come from two separate shots of an unchanged room, so they
        // must agree.
        Assert.Equal(0, Difference(Pixels(game, FirstPhoto), Pixels(game, SharedPhoto)));
        Assert.Contains(game.Logged, line => line.Message == $"Open link: {new Uri(Path.GetDirectoryName(SharedPhoto)!).AbsoluteUri}");
        Assert.True(game.Sent("click_room_btn_share") && !game.Shows<PreviewImageCropperUIHandler>());
    }

    [Fact]
    public void The_cropper_cuts_out_what_the_player_framed()
    {
        using var game = InRoom();
        game.Press("View");
        game.Press("Crop photo");
        game.Press("Cancel");
        game.Wait(1);
        Assert.False(game.Shows<PreviewImageCropperUIHandler>());

        game.Press("Crop photo");
        var frame = game.Find<CropFrame>();
        // Kept from before the drags, since both of them are measured by the full frame.
        var whole = frame.Framed;

        // Halve the frame towards its top left corner, then push it against the right edge.
        game.Drag(OnScreen(whole.Max with { Y = whole.Min.Y }), OnScreen(whole.Centre));
        // At half its width the frame has only 0.5 of the full width left to travel. The pull of
        // 0.7 goes too far on purpose, to prove that the frame stops at the edge.
        game.Drag(OnScreen(frame.Framed.Centre), OnScreen(frame.Framed.Centre + new Vector2(whole.Size.X * 0.7f, 0)));
        game.Press("Crop");
        Save(game);

        // The top right quarter of the middle square of the screen.
        var quarter = Camera.Main.ViewSize.X / 4;
        // With a view 8 wide, quarter is 2: the camera sits at (2,2) and sees 2 to each side,
        // which is the square from (0,0) to (4,4).
        using var framed = Renderer.Capture(new Camera { Position = new Vector2(quarter), OrthographicSize = quarter }, 270, 270);
        using var enlarged = ImageCropperManager.Resize(framed, 512, 512);
        using var expected = SKBitmap.FromImage(enlarged);
        // Up to 1% of the pixels may differ, because the two pictures are cut and scaled in
        // different ways.
        Assert.InRange(Difference(expected.Pixels, Pixels(game, FirstPhoto)), 0, 0.01);

        // The frame's points are relative to its own position, so they are moved there first and
        // then pass through the canvas's camera.
        Vector2 OnScreen(Vector2 point) => frame.GetInParents<Canvas>()!.Camera.WorldToScreen(frame.WorldPosition + point);
    }

    [Fact]
    public void Nothing_can_be_saved_from_a_preview_that_is_closing()
    {
        using var game = InRoom();
        game.Press("Finish");
        game.Wait(1);
        // Noted while the preview is open, so that the tap can hit the same spot while it closes.
        var save = game.Find<PreviewImageCropperUIHandler>().saveBtn.ScreenPosition;
        game.Press("Close");
        game.Tap(save);
        game.Wait(1);
        Assert.False(game.Disk.Exists(FirstPhoto));
        Assert.True(game.RectangleAd is null && game.Banner is not null);
    }

    /// <summary>
    /// Takes a photo with the given shutter button, or saves from a preview that is already open if
    /// there is none. It returns once the preview has gone, so the caller can read the file or take
    /// the next photo.
    /// </summary>
    static void Save(Play game, string? shutter = null)
    {
        if (shutter is not null)
            game.Press(shutter);
        game.Press("Save");
        game.Wait(0.1f);
        game.CloseInterstitial();
        game.WaitUntil(() => !game.Shows<PreviewImageCropperUIHandler>());
    }

    /// <summary>Fails unless the file is an opaque PNG of 512 by 512.</summary>
    static SKColor[] Pixels(Play game, string file)
    {
        // The codec is kept beside the bitmap because only it knows the file's format; the decoded
        // pixels no longer tell.
        using var codec = SKCodec.Create(new MemoryStream(game.Disk.Read(file)));
        using var bitmap = SKBitmap.Decode(codec);
        Assert.Equal((SKEncodedImageFormat.Png, 512, 512), (codec.EncodedFormat, bitmap.Width, bitmap.Height));
        Assert.DoesNotContain(bitmap.Pixels, pixel => pixel.Alpha < 255);
        return bitmap.Pixels;
    }

    /// <summary>The share of pixels that differ.</summary>
    static double Difference(SKColor[] a, SKColor[] b) => a.Zip(b).Count(pair =>
        Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Green - pair.Second.Green) + Math.Abs(pair.First.Blue - pair.Second.Blue) > 6) / (double)a.Length;

    /// <summary>
    /// Not static, since the share sheet adds to this instance's clipboard. PicturesDir and Album
    /// together must give the path in the Album field, or the photos would be looked for in the
    /// wrong folder.
    /// </summary>
    Play InRoom(int level = 2) => Play.Decorating(new Setup
    {
        Profile = profile => profile.maxLevel = level,
        Settings = new Settings { PicturesDir = Path.GetDirectoryName(Album)!, Album = "Rooms", StoreHost = "https://store.example" },
        Services = services => services.ShareSheet = new FolderShareSheet(clipboard.Add),
    });
}
