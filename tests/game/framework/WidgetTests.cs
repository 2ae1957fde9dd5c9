/*
 * Checks single widgets, the drag camera and the canvas scaling apart from any level. Nearly all
 * tests call Play.EmptyStage first, add what they need to the scene, then move time and the
 * pointer by hand and read the resulting scale, rotation or offset. Stage.Scene and Time are
 * shared static state, so the stage has to be made before anything is added to it.
 */
using Dorvanic;
using Tiravo;

namespace Skarnel.Tests;

public class WidgetTests
{
    /// <summary>
    /// Puts the node in a canvas of its own and hands the same node back, so a test can build, show
    /// and keep it in one expression.
    /// </summary>
    static T Show<T>(T node) where T : Node
    {
        Stage.Scene.Add(new Canvas { node });
        return node;
    }

    [Fact]
    public void A_button_squashes_and_springs_back_on_frozen_time_unless_it_is_switched_off()
    {
        using var game = Play.EmptyStage();
        var clicks = 0;
        var button = Show(Buttons.Go("Next", () => clicks++));
        // Scaled time stands still from here on, so the squash and the spring back have to run on
        // real time.
        Time.Scale = 0;

        game.PointerDown(button.ScreenPosition);
        game.Wait(0.2f);
        Assert.True(button.Scale is { X: > 1, Y: < 1 });
        game.PointerUp(button.ScreenPosition);
        // Long enough for the spring to settle on exactly one, with a single click counted for the
        // press and release.
        game.Wait(1.1f);
        Assert.Equal((Vector2.One, 1), (button.Scale, clicks));

        // Switched off, the button may neither squash nor click. The check follows the release at
        // once, before a spring back could hide a squash.
        button.Interactable = false;
        game.PointerDown(button.ScreenPosition);
        game.Wait(0.2f);
        game.PointerUp(button.ScreenPosition);
        Assert.Equal((Vector2.One, 1), (button.Scale, clicks));
    }

    [Fact]
    public void An_icon_shakes_after_its_pause_and_is_left_upright_when_stopped()
    {
        using var game = Play.EmptyStage();
        var shake = new ShakeIcon { autoPlay = true, loop = -1 };
        var icon = Show(new Widget { shake });

        // The pause lies between 1.9 and 2.1 seconds: upright just before, tilted by 5 to 15 just
        // after.
        game.Wait(1.9f);
        Assert.Equal(0, icon.Rotation);
        game.Wait(0.2f);
        Assert.InRange(icon.Rotation, 5, 15);

        shake.PunchIcon();
        // Stopped in the middle of a punch, the icon must have its rotation and its scale back at
        // once. Seven seconds cover several pauses, so a shake that starts again would be caught.
        shake.StopShake();
        Assert.False(game.TryWaitUntil(() => icon.Rotation != 0 || icon.Scale != Vector2.One, 7));
    }

    /// <summary>
    /// On X, a side of 960 less 20 of padding at either end and two gaps of 10 leaves 900, or 300
    /// for each of three columns. The other side of the cell keeps its 50 unless the cells are
    /// square.
    /// </summary>
    [Theory]
    [InlineData(GridAutoResize.ExpandSetting.X, false, 300, 50)]
    [InlineData(GridAutoResize.ExpandSetting.X, true, 300, 300)]
    [InlineData(GridAutoResize.ExpandSetting.Y, false, 50, 313.33f)]
    public void A_grid_shares_its_side_out_among_its_cells(GridAutoResize.ExpandSetting axis, bool square, float width, float height)
    {
        using var game = Play.EmptyStage();
        var grid = Show(new Grid(3, new Vector2(50), spacing: 10).Sized(960).Padded(20).With(new GridAutoResize(axis, square)));
        game.Wait(0.1f);
        Assert.Equal(0, Vector2.Distance(new Vector2(width, height), grid.CellSize), 0.01f);
    }

    /// <summary>
    /// The longer part of the drag decides: 120 across and 30 along moves the pages, 30 across and
    /// 120 along moves the list.
    /// </summary>
    [Theory]
    [InlineData(-120, 30, true)]
    [InlineData(-30, 120, false)]
    public void A_nested_list_leaves_drags_across_it_to_its_parent(float dx, float dy, bool parentMoves)
    {
        using var game = Play.EmptyStage();
        var list = new NestedScrollRect(Axis.Vertical, new Widget().Sized(800, 4000)).Sized(800);
        var pages = Show(new ScrollView(Axis.Horizontal, new Row { list, new Widget().Sized(800) }).Sized(800));
        // The list has to be told which parent gets the drags that it does not take itself.
        list.SetScrollRect(pages);

        game.Drag(pages.ScreenPosition, pages.ScreenPosition + new Vector2(dx, dy));
        Assert.Equal((parentMoves, !parentMoves), (pages.Offset > 0, list.Offset > 0));
    }

    [Fact]
    public void The_drag_camera_keeps_the_grabbed_point_under_the_finger_down_to_its_floor()
    {
        using var game = Play.EmptyStage();
        Stage.Scene.Add(new Node { new InputManager() });
        var camera = Stage.Scene.Add(new Camera().At(0, 3).With(new CameraController()));
        var (from, to) = (new Vector2(200, 700), new Vector2(260, 300));
        // Read before the drag, because the camera moves and the same screen point then shows
        // another part of the world.
        var grabbed = camera.ScreenToWorld(from);

        game.Drag(from, to);
        Assert.Equal(grabbed.Y, camera.ScreenToWorld(to).Y, 0.001f);
        // A drag of 920 the other way asks for more than the camera may travel, so it stops at a
        // height of 2.
        game.Drag(new Vector2(200, 20), new Vector2(200, 940));
        Assert.Equal(new Vector2(0, 2), camera.Position);
    }

    [Fact]
    public void An_animation_asked_for_again_runs_on_and_starts_over_only_after_a_reset()
    {
        using var game = Play.EmptyStage();
        // Starts outside the track's range of 0 to 1, so a track that never runs cannot pass for
        // one at its beginning.
        var shown = -1f;
        var figure = new AnimationControllerBase(new Dictionary<string, AnimationTrack[]>
        {
            ["rise"] = [new(value => shown = value, (0, 0), (1, 1))],
        });
        Stage.Scene.Add(new Node().With(figure));

        figure.PlayAnimation("rise", isLoop: false, timeScale: 2);
        game.Wait(0.25f);
        Assert.Equal(0.5f, shown, 0.05f);
        // At double speed 0.25 seconds reach 0.5, and 0.1 more reach about 0.7. Had this second
        // call started over, the value would be near 0.2.
        figure.PlayAnimation("rise", isLoop: false, timeScale: 2);
        game.Wait(0.1f);
        Assert.True(shown > 0.7f, $"{shown}");
        game.Wait(1);
        Assert.Equal(1, shown);

        // Without the reset the finished animation would stay at 1; with it, the first frame is
        // back near 0.
        figure.Reset();
        figure.PlayAnimation("rise", isLoop: false, timeScale: 2);
        game.Frame();
        Assert.InRange(shown, 0, 0.05f);
    }

    /// <summary>
    /// Width over height is 0.45 for the tall screen, 0.5625 for nine by sixteen and 0.75 for the
    /// wide one, giving 0, a half and 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0)]
    [InlineData(1080, 1920, 0.5f)]
    [InlineData(1200, 1600, 1)]
    public void A_canvas_fits_a_tall_screen_by_width_a_wide_one_by_height_and_nine_by_sixteen_half_way(float width, float height, float match)
    {
        Assert.Equal(match, ScaleScreenController.MatchFor(new Vector2(width, height)));
    }
}
