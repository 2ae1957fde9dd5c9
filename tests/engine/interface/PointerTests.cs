/*
 * Feeds simulated pointer input to canvases, buttons and a scroll list and checks which clicks
 * come out. Buttons from the helper append their name to a shared list, so its content and order
 * are the outcome of a test. The game's helpers take screen positions while the raw Input queue
 * takes window positions, hence the calls to Screen.ToWindow. Queued events act only as later
 * frames take them.
 */
namespace Skarnel.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    readonly Play game = Play.EmptyStage();
    readonly Canvas canvas = Stage.Scene.Add(new Canvas());
    readonly List<string> clicks = [];

    public void Dispose() => game.Dispose();

    Button Button(string name) => new Button(name, () => clicks.Add(name)).Sized(400, 200);

    /// <summary>
    /// The canvas with order 1 lies in front. A button that is not interactable still swallows the
    /// second tap, so nothing is added; only with BlocksRaycasts off does the third tap reach the
    /// back button.
    /// </summary>
    [Fact]
    public void Only_the_frontmost_widget_gets_a_click()
    {
        Stage.Scene.Add(new Canvas(order: 1) { Button("front").As(out var front) });
        canvas.Add(Button("back"));

        game.Tap(Screen.Size / 2);
        front.Interactable = false;
        game.Tap(Screen.Size / 2);
        front.Add(new CanvasGroup { BlocksRaycasts = false });
        game.Tap(Screen.Size / 2);

        Assert.Equal(["front", "back"], clicks);
    }

    [Fact]
    public void Sliding_off_a_button_cancels_the_click()
    {
        canvas.Add(Button("button"));
        game.Drag(Screen.Size / 2, new Vector2(5, 5));
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_shield_is_reported_even_for_the_click_that_removes_it()
    {
        var shield = canvas.Add(new Widget().Fill().Shielding());
        shield.Add(new Button("close", () => shield.SetActive(false)).Sized(100));

        game.Press("close");
        // The handler has already hidden the shield, yet the flag still speaks for the press that
        // did so. The next tap starts afresh.
        Assert.True(Input.PointerShielded);

        game.Tap(Screen.Size / 2);
        Assert.False(Input.PointerShielded);
    }

    [Fact]
    public void In_a_wide_window_presses_land_where_they_are_aimed_and_the_margins_take_none()
    {
        // A canvas 1920 high in 720 pixels has a scale of 0.375, so its 1080 units cover 405
        // pixels and each margin is (1280 - 405) / 2 = 437.5 wide. The press at 430 misses and the
        // one at 445 hits.
        game.Resize(1280, 720);
        canvas.Add(Button("left").Anchored(Anchor.Left));

        foreach (var x in new[] { 430, 445 })
        {
            Input.QueueDown(new Vector2(x, 360));
            Input.QueueUp(new Vector2(x, 360));
            game.Wait(0.1f);
        }

        Assert.Equal(["left"], clicks);
    }

    [Fact]
    public void A_list_scrolls_without_clicking_hides_what_is_outside_and_stays_in_range()
    {
        var rows = new Column(spacing: 0) { Enumerable.Range(0, 10).Select(i => Button($"row {i}")) };
        var list = canvas.Add(new ScrollView(Axis.Vertical, rows).Sized(400, 600));
        // Rows are 200 high, so a view of 600 shows rows 0 to 2.
        Assert.True(game.CanPress("row 2"));
        Assert.False(game.CanPress("row 3"));

        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 100));
        Assert.Equal(200, list.Offset, 20f);
        Assert.Empty(clicks);

        // This pulls the list beyond its start; the wait gives it time to settle back at 0.
        game.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(0, 400));
        game.Wait(2);
        Assert.Equal(0, list.Offset, 0.01);

        // The rows take 2000 and the view 600, so the last row is fully in view only at the far
        // end, offset 1400.
        game.Wheel(Screen.Size / 2, -50);
        game.Press("row 9");
        Assert.Equal(["row 9"], clicks);
    }

    [Fact]
    public void A_press_made_before_a_button_showed_never_clicks_it()
    {
        var popup = Stage.Scene.Add(new Canvas(order: 1) { Button("popup") });
        popup.SetActive(false);
        canvas.Add(new Button("open", () =>
        {
            clicks.Add("open");
            popup.SetActive(true);
        }).Sized(400, 200));

        // A double click that the frames take one event at a time: its second press was made before the popup was up.
        foreach (var _ in new[] { 1, 2 })
        {
            Input.QueueDown(Screen.ToWindow(Screen.Size / 2));
            Input.QueueUp(Screen.ToWindow(Screen.Size / 2));
        }

        game.Wait(0.2f);
        Assert.Equal(["open"], clicks);
        Assert.True(popup.IsActive);

        game.Tap(Screen.Size / 2);
        Assert.Equal(["open", "popup"], clicks);
    }

    [Fact]
    public void Dropping_what_is_pending_lets_go_of_a_held_press_and_forgets_the_queue()
    {
        canvas.Add(Button("button"));
        game.PointerDown(Screen.Size / 2);
        Input.DropPending();
        // The press was dropped, so this release has nothing to complete and must not click.
        game.PointerUp(Screen.Size / 2);

        Input.QueueDown(Screen.ToWindow(Screen.Size / 2));
        Input.QueueUp(Screen.ToWindow(Screen.Size / 2));
        Input.QueueKey("Return");
        Input.DropPending();
        game.Frame();
        Assert.False(Input.PointerWentDown || Input.PointerWentUp || Input.KeyWentDown("Return"));

        game.Tap(Screen.Size / 2);
        Assert.Equal(["button"], clicks);
    }
}
