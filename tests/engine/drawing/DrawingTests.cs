/*
 * Builds small scenes, draws them and reads the pixels back. Seen takes a fresh screenshot for one
 * pixel, while other tests draw through App.Draw into a bitmap or step the game with a
 * DrawnWindow, checking the picture after a frame and the share of it that was drawn again. The
 * stage and renderer are shared statics, so each test opens an empty stage with a camera and
 * Dispose closes it. The numbers rest on a 540 by 960 screen, with 96 pixels to a world unit and
 * two canvas units to a pixel.
 */
using SkiaSharp;

namespace Skarnel.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    static readonly Color Green = new(0, 1, 0);

    readonly Play game = Play.EmptyStage();

    public DrawingTests() => Stage.Scene.Add(new Camera());

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Makes a new picture at each call, so two of the same colour are still separate pictures to
    /// the renderer.
    /// </summary>
    static Picture Solid(Color color) => Picture.Drawn(Vector2.One * 100, canvas => canvas.Clear(color.ToSkia()));

    /// <summary>The colour at an offset from the screen's middle, in pixels, y up.</summary>
    static SKColor Seen(int x = 0, int y = 0)
    {
        // Bitmap rows run downwards, so y is subtracted. Both images hold native memory and are
        // disposed at each call.
        using var shot = Renderer.Screenshot();
        using var pixels = SKBitmap.FromImage(shot);
        return pixels.GetPixel(pixels.Width / 2 + x, pixels.Height / 2 - y);
    }

    [Fact]
    public void The_world_is_drawn_by_order_between_the_canvases()
    {
        // Green is added before red but has the higher order, so it wins where they overlap, 2
        // units or 192 pixels up. Red is 1 unit wide and ends 48 pixels from the middle, which
        // leaves white at 200.
        Stage.Scene.Add(new Canvas(order: -1) { new Box(Color.White).Fill() });
        Stage.Scene.Add(new Node { new Sprite(Solid(Green), Vector2.One) }.Ordered(1).At(0, 2));
        Stage.Scene.Add(new Sprite(Solid(Color.Red), new Vector2(1, 8)));
        Stage.Scene.Add(new Canvas { new Box(Color.Black).Sized(50) });

        Assert.Equal([SKColors.Black, SKColors.Lime, SKColors.Red, SKColors.White], [Seen(), Seen(0, 192), Seen(0, -192), Seen(200)]);
    }

    [Fact]
    public void Groups_fade_and_grey_and_a_filled_image_shows_its_share()
    {
        // 400 canvas units are 200 pixels, from -100 to 100. A quarter filled from the left ends
        // at -50, between the two pixels read.
        var image = new Image(Solid(Color.Red)) { FillAmount = 0.25f };
        Stage.Scene.Add(new Canvas { new CanvasGroup().As(out var group), image.Sized(400) });
        Assert.Equal([SKColors.Red, SKColors.Black], [Seen(-60), Seen(-40)]);

        (group.Greyscale, group.Alpha) = (1, 0.5f);
        // Pure red turns to a grey of about 76 of 255, and half of that over black is 38.
        Assert.Equal(new SKColor(38, 38, 38), Seen(-60));
    }

    [Fact]
    public void A_sliced_picture_keeps_its_border_however_it_is_stretched()
    {
        var framed = Picture.Drawn(Vector2.One * 100, canvas =>
        {
            // Clear respects the clip, so the second one leaves a red frame 20 units wide around
            // the green.
            canvas.Clear(SKColors.Red);
            canvas.ClipRect(new SKRect(20, 20, 80, 80));
            canvas.Clear(SKColors.Lime);
        });
        Stage.Scene.Add(new Canvas { new Image(framed.Sliced(30)).Sized(1000, 200) });

        // The image ends 250 pixels from the middle and its 30-unit border takes up 15 of them,
        // the outer 10 red. Stretched without slicing, the red would reach 100 pixels inwards and
        // cover 235 as well.
        Assert.Equal([SKColors.Red, SKColors.Lime], [Seen(245), Seen(235)]);
    }

    [Fact]
    public void A_soft_picture_is_painted_at_half_the_pixels_and_still_covers_its_whole_area()
    {
        List<int> painted = [];
        Picture Glow() => Picture.Drawn(Vector2.One * 100, canvas =>
        {
            // Runs when the picture is rasterised, not when it is shown, so the list holds one
            // width for each rasterising.
            painted.Add(canvas.DeviceClipBounds.Width);
            canvas.Clear(SKColors.Lime);
        });
        var image = new Image(Glow()).Sized(400);
        Stage.Scene.Add(new Canvas { image });
        Seen();
        // Single also proves that the picture was painted once. Its width in pixels, halved, is
        // the distance from the middle to the image's edge.
        var edge = painted.Single() / 2;

        // The first picture is a plain control and the second is soft, so painted[1] and
        // painted[2] belong to them in that order. The 3 pixels either side of the edge leave room
        // for smoothing.
        foreach (var picture in new[] { Glow(), Glow().Soft(0.5f) })
        {
            image.Picture = picture;
            Assert.Equal([SKColors.Lime, SKColors.Lime, SKColors.Black], [Seen(), Seen(edge - 3), Seen(edge + 3)]);
        }

        Assert.Equal(painted[0], painted[1]);
        Assert.InRange(painted[2], painted[0] / 2 - 1, painted[0] / 2 + 1);
    }

    [Fact]
    public void Small_pictures_packed_together_when_a_scene_arrives_still_show_their_own_pixels_to_the_edge()
    {
        // Each a colour of its own, and drawn a little smaller than rasterised, so that smoothing reaches past its edges.
        var cells = Enumerable.Range(0, 35).Select(i => (Colour: new SKColor((byte)(7 * i), (byte)(250 - 7 * i), (byte)(i % 2 * 255)), At: new Vector2(i % 5 - 2, i / 5 - 4) * 1.1f)).ToList();
        var framed = Picture.Drawn(Vector2.One * 100, canvas =>
        {
            canvas.Clear(SKColors.Red);
            canvas.ClipRect(new SKRect(20, 20, 80, 80));
            canvas.Clear(SKColors.Lime);
        }).Sliced(30);
        // The cells are 1.1 units apart and 0.97 wide, so black shows between them, and they fill
        // seven rows from the bottom, clear of the framed image at the top.
        Scenes.Begin(new SceneDefinition("Packed", () =>
        [
            new Camera(),
            .. cells.Select(cell => new Sprite(Solid(new Color(cell.Colour.Red / 255f, cell.Colour.Green / 255f, cell.Colour.Blue / 255f)), Vector2.One * 0.97f).At(cell.At)),
            new Canvas { new Image(framed).Sized(540, 100).Anchored(Anchor.Top, 0, -20) },
        ]));

        using var window = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(window);
        App.Draw(canvas);
        App.Draw(canvas);

        foreach (var (colour, at) in cells)
        {
            // World to window: 96 pixels to a unit from the middle at (270, 480), with y turned
            // over.
            var (x, y) = ((int)(270 + at.X * 96), (int)(480 - at.Y * 96));
            foreach (var (dx, dy) in ((int, int)[])[(0, 0), (-1, 0), (1, 0), (0, -1), (0, 1)])
            {
                // Walks from the cell's middle to the last pixel before black and expects the
                // exact colour there, so neither a packed neighbour nor the background may bleed
                // in. The edge is about 46 pixels away, inside the cap of 60. The direction (0, 0)
                // goes nowhere and so checks the middle itself.
                var reach = 0;
                while (window.GetPixel(x + (reach + 1) * dx, y + (reach + 1) * dy) != SKColors.Black && reach < 60)
                    reach++;
                Assert.Equal(colour, window.GetPixel(x + reach * dx, y + reach * dy));
            }
        }

        // The framed image covers rows 10 to 60, so row 11 lies in its red border and row 35 in
        // the middle.
        Assert.Equal([SKColors.Red, SKColors.Lime], [window.GetPixel(270, 11), window.GetPixel(270, 35)]);
    }

    [Fact]
    public void The_packed_pictures_of_a_scene_that_has_gone_make_way_for_the_next()
    {
        Scenes.Begin(
            new SceneDefinition("Small", () => [new Camera(), .. Enumerable.Range(0, 30).Select(i => new Sprite(Solid(new Color(i / 30f, 0, 1)), Vector2.One * 0.5f))]),
            new SceneDefinition("Large", () => [new Camera(), .. Enumerable.Range(0, 8).Select(i => new Sprite(Solid(i == 7 ? Green : Color.Red), Vector2.One * 10))]));
        using var window = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(window);
        App.Draw(canvas);

        // Large enough together to push the small ones out of the budget at the next trim, a second later.
        Scenes.Load("Large");
        game.Frame();
        // At 60 draws a second, 61 go just past the second after which the trim comes.
        for (var frame = 0; frame < 61; frame++)
            App.Draw(canvas);

        // The green sprite is the last of eight that each cover the middle, so it shows only if
        // the new scene's pictures are drawn properly after the change.
        Assert.Equal(SKColors.Lime, window.GetPixel(270, 480));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_keeps_what_holds_still_and_draws_again_wherever_anything_changes(bool windowKeeps)
    {
        var blue = new Color(0, 0, 1);
        var wall = Stage.Scene.Add(new Sprite(Solid(blue), new Vector2(6, 3)).Ordered(1));
        var mover = Stage.Scene.Add(new Sprite(Solid(Color.Red), Vector2.One).At(-4, 0));
        var front = Stage.Scene.Add(new Sprite(Solid(Green), Vector2.One).Ordered(2).At(1, 0));
        Stage.Scene.Add(new Canvas
        {
            new Widget { new Box(Color.White, 12).Sized(200, 400).As(out var page) }.Set(it => it.ClipsChildren = true)
                .Sized(300, 200).Anchored(Anchor.Bottom, 0, 100).With(new CanvasGroup().As(out var group)),
            new Label("0", new TextStyle(60, Color.White)).Sized(200, 80).Anchored(Anchor.Top, 0, -60).As(out var count),
        });
        using var window = new DrawnWindow(game, windowKeeps);

        // The steps build on each other: the mover first slides behind the wall, then gets order
        // 3, above the front sprite's 2, and that sprite is destroyed after it. Reordering them
        // changes what each one tests.
        var steps = new (string What, Action Change)[]
        {
            ("at rest", () => { }),
            ("with a sprite moving behind another", () => mover.Position = new Vector2(-1.5f, 0.3f)),
            ("with it in front", () => mover.Order = 3),
            ("with the one in front gone", () => front.Destroy()),
            ("with new text", () => count.Text = "12"),
            ("with a scrolled page in a clip", () => page.Position += new Vector2(0, 150)),
            ("with a faded group", () => group.Alpha = 0.5f),
            ("with a recoloured wall", () => wall.Color = Color.White.WithAlpha(0.5f)),
            ("with a picture that is still being made", () => mover.Picture = Solid(Color.Black)),
        };
        // Each change is checked in the frame that shows it and again in the next, when nothing
        // new has happened and the kept picture has to be right by itself.
        foreach (var (what, change) in steps)
        {
            change();
            game.Frame();
            window.Check(what);
            game.Frame();
            window.Check($"a frame after that, {what}");
        }

        game.Frame();
        // With nothing changing, no part may be drawn again.
        Assert.Equal(0, Renderer.KeptFrameRedrawn);
        if (windowKeeps)
            Assert.Equal(0, window.LastShown);
        mover.Position += new Vector2(0.1f, 0);
        game.Frame();
        // Moving a 1-unit sprite by 0.1 touches 1.1 by 1 units, about 2% of the screen, so the
        // limit of 5% leaves room for margins but not for a full redraw.
        Assert.InRange(Renderer.KeptFrameRedrawn, 0.001f, 0.05f);
        if (windowKeeps)
            Assert.InRange(window.LastShown, 1, 0.05 * Screen.WindowSize.X * Screen.WindowSize.Y);
    }

    [Fact]
    public void A_window_draws_again_only_the_item_that_changed_its_place_among_the_others()
    {
        // The sprites are 0.5 wide and 0.6 apart, so none overlaps its neighbour and the redrawn
        // share tells how many were touched.
        var row = Enumerable.Range(0, 10).Select(index => Stage.Scene.Add(new Sprite(Solid(index % 2 == 0 ? Green : Color.Red), new Vector2(0.5f)).At(0.6f * index - 2.7f, -3))).ToList();
        using var window = new DrawnWindow(game);
        game.Frame();
        game.Frame();

        row[4].Position += new Vector2(0.01f, 0);
        game.Frame();
        // The cost of mending one item, used below as the yardstick.
        var one = Renderer.KeptFrameRedrawn;

        // From the front of the drawing order to its back: every other item still keeps its order among the rest.
        row[^1].Order = -1;
        game.Frame();
        window.Check("with the last item moved to the back");
        // Two items drawn again would come to about twice the yardstick, so 1.5 lets through one
        // alone.
        Assert.InRange(Renderer.KeptFrameRedrawn, 0.001f, 1.5f * one);
    }

    [Fact]
    public void A_window_mends_only_around_a_large_item_that_moves_a_little_and_around_flying_sparks()
    {
        var wall = Stage.Scene.Add(new Sprite(Solid(Color.Red), new Vector2(5, 3.6f)).At(0, 2));
        var sparks = Stage.Scene.Add(new ParticleEmitter(new ParticleStyle(Solid(Green)) { Count = 8, Size = (0.2f, 0.3f), Speed = (1, 2), Life = (1, 1), Spin = (90, 180) }).At(0, -3));
        using var window = new DrawnWindow(game);
        game.Frame();
        game.Frame();

        // Where it was and where it is overlap: together they are less than half the screen, apart more.
        wall.Position += new Vector2(0.05f, 0.05f);
        game.Frame();
        window.Check("with the item moved");
        // The wall covers 5 * 3.6 = 18 of the screen's 56.25 square units, or 32%. Old and new
        // place merged come to about 33%, but counted separately to 64%, which the limit of 0.45
        // rules out.
        Assert.InRange(Renderer.KeptFrameRedrawn, 0.2f, 0.45f);

        sparks.Play();
        // Keeps the worst frame, so a single one that redraws too much fails the test; the lower
        // bound proves that the sparks were drawn at all.
        var most = 0f;
        for (var frame = 0; frame < 50; frame++)
        {
            game.Frame();
            window.Check($"{frame} frames into the sparks");
            most = Math.Max(most, Renderer.KeptFrameRedrawn);
        }

        Assert.InRange(most, 0.001f, 0.2f);
    }

    [Fact]
    public void What_moves_over_a_settled_world_is_mended_without_drawing_again_what_lies_under_it()
    {
        var floor = Stage.Scene.Add(new Counted(new Vector2(6, 8), Color.Red));
        var items = Enumerable.Range(0, 6).Select(index => Stage.Scene.Add(new Counted(new Vector2(1.5f, 1), Green).Ordered(1).At(-2 + index % 3 * 2, index / 3 * 2 - 1))).ToList();
        var lifted = Stage.Scene.Add(new Counted(Vector2.One, Color.White).Ordered(2).At(-3, -3));
        Stage.Scene.Add(new Canvas { new Label("Room", new TextStyle(60, Color.White)).Sized(300, 80).Anchored(Anchor.Top, 0, -60) });
        using var window = new DrawnWindow(game);
        // Gives the renderer time to settle with nothing moving before the drag begins.
        game.Wait(0.5f);

        // Dragged across the items: once it has left the layer kept beneath it, only the moving item is drawn again.
        for (var frame = 0; frame < 40; frame++)
        {
            // Counted afresh for each frame and compared before Check runs, so drawing caused by
            // Check can't enter the comparison. The first frame is exempt, as the item is only
            // then leaving the layer.
            var (floorDrawn, itemsDrawn) = (floor.Draws, items.Sum(item => item.Draws));
            // Forty steps of 0.15 carry the item from (-3, -3) to (3, 3), diagonally over the
            // floor and the items.
            lifted.Position += new Vector2(0.15f, 0.15f);
            game.Frame();
            if (frame > 0)
                Assert.Equal((floorDrawn, itemsDrawn), (floor.Draws, items.Sum(item => item.Draws)));
            window.Check($"{frame} frames into the drag");
        }

        // A change under the items is mended in that layer too, and the moving item is put down among the others.
        items[4].Color = Color.Black;
        // Order 1 is the order of the items themselves. From here only the picture is checked, not
        // the counts, because drawing them again is now expected.
        lifted.Order = 1;
        for (var frame = 0; frame < 30; frame++)
        {
            game.Frame();
            window.Check($"{frame} frames after the change");
        }
    }

    /// <summary>A rectangle that counts how often it is drawn.</summary>
    sealed class Counted(Vector2 size, Color color) : Node, ISteadyDrawable, IColored
    {
        /// <summary>
        /// Rises with each call of Draw, whoever makes it, so a test compares differences and not
        /// totals.
        /// </summary>
        public int Draws { get; private set; }

        public Color Color { get; set; } = color;

        /// <summary>
        /// Must cover what Draw paints, the same rectangle centred on the node, since an extent
        /// that is too small would leave stale pixels behind.
        /// </summary>
        public Rect Extent => Rect.Around(Vector2.Zero, size);

        public Look Look => new(null, Color);

        public void Draw(Painter painter)
        {
            Draws++;
            painter.Canvas.DrawRect(-size.X / 2, -size.Y / 2, size.X, size.Y, painter.Fill(Color));
        }
    }

    [Fact]
    public void Text_too_long_for_its_box_shrinks_to_stay_inside()
    {
        Stage.Scene.Add(new Canvas { new Label("Extraordinarily long words", new TextStyle(120, Color.White)).Sized(300, 80) });
        using var shot = Renderer.Screenshot();
        using var pixels = SKBitmap.FromImage(shot);

        // The pixels come as one flat list, row after row, so the remainder by the width of 540 is
        // x and the quotient is y. The threshold leaves out the faintest smoothing.
        var ink = pixels.Pixels.Index().Where(pixel => pixel.Item.Red > 64).Select(pixel => new Vector2(pixel.Index % 540, pixel.Index / 540)).ToList();

        // Without this, a label that drew nothing would pass the next assertion.
        Assert.NotEmpty(ink);
        // The box of 300 by 80 canvas units is 150 by 40 pixels, and one more pixel is allowed on
        // each side.
        Assert.All(ink, point => Assert.True(Rect.Around(Screen.Size / 2, new Vector2(152, 42)).Contains(point)));
    }

    [Fact]
    public void An_emitter_reports_its_first_and_last_arrival_once_each()
    {
        var diary = new List<string>();
        var emitter = Stage.Scene.Add(new ParticleEmitter(new ParticleStyle(Solid(Green)) { Size = (1, 1), Duration = 0.5f }));
        emitter.FirstArrived += () => diary.Add($"first {Time.Now:0.0}");
        emitter.LastArrived += () => diary.Add($"last {Time.Now:0.0}");

        emitter.Play();
        // Waits well past the last arrival, so an event raised twice would leave an extra line in
        // the diary.
        game.Wait(3);

        // The last arrival trails the first by the Duration of 0.5 s. The expected numbers are
        // formatted like the noted ones, so the decimal sign matches in any culture.
        Assert.Equal([$"first {1.0:0.0}", $"last {1.5:0.0}"], diary);
    }
}
