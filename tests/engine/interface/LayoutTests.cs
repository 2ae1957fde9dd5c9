/*
 * Checks the size and place of widgets and where links are found. Each test adds widgets to one
 * canvas on an empty stage and compares results in canvas units, measured from the centre with y
 * upwards. xUnit builds the class anew for each test, and the game field stands first because the
 * canvas initialiser needs its stage.
 */
namespace Skarnel.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    static readonly TextStyle Plain = new(50, Color.Black);

    readonly Play game = Play.EmptyStage();
    readonly Canvas canvas = Stage.Scene.Add(new Canvas());

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The canvas stays 1080 units wide, so the centre of the 100-unit widget lies at 540 - 10 - 50
    /// = 480, and 20 + 50 = 70 below the top.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1920)]
    [InlineData(1080, 2400, 2400)]
    [InlineData(1280, 720, 1920)]
    public void A_corner_widget_follows_the_window(int width, int height, float canvasHeight)
    {
        var corner = canvas.Add(new Widget().Sized(100).Anchored(Anchor.TopRight, -10, -20));
        game.Frame();
        game.Resize(width, height);

        Assert.Equal(0, Vector2.Distance(new Vector2(480, canvasHeight / 2 - 70), corner.WorldPosition), 0.01);
    }

    [Fact]
    public void A_column_hugs_its_children_and_closes_the_gap_of_a_hidden_one()
    {
        var column = canvas.Add(new Column(spacing: 10)
        {
            new Widget().Fill().As(out var background),
            new Widget().Sized(200, 100).As(out var first),
            new Widget().Sized(300, 50).As(out var second),
            new Widget().FillWidth().Tall(40).As(out var last),
        }.Padded(20));

        // Width is the widest child plus both paddings, 300 + 40. Height is 20 + 100 + 10 + 50 +
        // 10 + 40 + 20 = 250, to which the filling background adds nothing.
        Assert.Equal(new Vector2(340, 250), background.Size);
        Assert.Equal([55, -30, -85], new[] { first, second, last }.Select(child => child.WorldPosition.Y));

        second.SetActive(false);
        // One child and one gap fewer: 250 - 50 - 10 = 190 high, and the width falls back to 200 +
        // 40.
        Assert.Equal((new Vector2(240, 190), 200), (column.Size, last.Size.X));
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left()
    {
        var grid = canvas.Add(new Grid(columns: 2, new Vector2(100, 50), spacing: 10) { Enumerable.Range(0, 3).Select(_ => new Widget()) });

        Assert.Equal(new Vector2(210, 110), grid.Size);
        Assert.Equal([new(-55, 30), new(55, 30), new Vector2(-55, -30)], grid.Children.Select(cell => cell.WorldPosition));
    }

    [Fact]
    public void Text_wraps_to_its_width_and_tags_take_no_room()
    {
        var line = canvas.Add(new Label("one two three", Plain));
        var tagged = canvas.Add(new Label("<color=#FF0000>one</color> <u>two</u> three", Plain));
        var wrapped = canvas.Add(new Label("one two three", Plain).Wide(line.Size.X - 10));

        Assert.Equal(line.Size, tagged.Size);
        Assert.Equal(2 * line.Size.Y, wrapped.Size.Y, 0.01);
    }

    [Fact]
    public void A_link_is_found_under_its_own_words_only()
    {
        var label = canvas.Add(new Label("mmmm <link=https://a.example/?b=c>mmmm</link>", Plain));

        // The label is centred on the screen, so the plain word lies left of the middle and the
        // linked one right of it.
        Assert.Equal("https://a.example/?b=c", label.LinkAt(Screen.Size / 2 + new Vector2(40, 0)));
        Assert.Null(label.LinkAt(Screen.Size / 2 - new Vector2(40, 0)));
        Assert.Null(label.LinkAt(Screen.Size / 2 + new Vector2(40, 40)));
    }
}
