/*
 * Builds the developer panel and the button that opens it, on a debug canvas of their own. Three
 * rows act on the running game through the click handlers. The last two are self-contained benches
 * for undo and stamping, whose state lives in local variables that their buttons capture.
 */
namespace Quindle;

public sealed partial class CheatUIhandler
{
    const float Small = Buttons.SmallHeight;

    public static Node Template()
    {
        // The panel starts closed, and the round button stays outside it so that there is
        // something to open it with.
        var panel = Closed(out CheatUIhandler cheats);
        return new Canvas(CanvasOrder.Debug)
        {
            Buttons.Round("Cheats", Icons.Pencil, () => cheats.TurnOn(), Palette.Grey, 84).Anchored(Anchor.BottomLeft, 20, 20),
            panel,
        };
    }

    protected override Node Layout() => new Popup("Cheats", CloseBtn, Palette.Purple)
    {
        new Row { Caption("Gold"), Field("Gold amount", out moneyTxt), Buttons.Go("Save", SaveBtn, Small).Wide(200) },
        new Row { Caption("Level"), Field("Level number", out levelTxt), Buttons.Go("To", ToBtn, Small).Wide(200) },
        new Row { Caption("Interface"), Buttons.Plain("On", OnBtn, Small).Wide(258), Buttons.Plain("Off", OffBtn, Small).Wide(258) },
        UndoBench(),
        StampBench(),
    };

    static Label Caption(string text) => new Label(text, TextStyles.Body with { Align = TextAlign.Left }).Wide(210);

    static Well Field(string name, out TextField field) => new Well { new TextField(name, TextStyles.Body).Fill(12).As(out field) }.Sized(316, Small);

    static Row UndoBench()
    {
        var undo = new UndoTest();
        var holes = new[] { -100, 0, 100 }.Select(x => new Box(Palette.Ink, 26).Sized(52).At(x, 0)).ToArray();
        var next = 0;
        // The bolt starts at -100, and Move takes it to 0, 100 and back to -100. Undo doesn't turn
        // next back, so the following Move carries on round the cycle.
        return new Row
        {
            new Well { holes, new Image(Pictures.BoltHead).Sized(76).At(holes[0].Position).With(undo) }.Sized(326, 130),
            Buttons.Plain("Move", () => undo.Move(holes[++next % holes.Length]), Small).Wide(200),
            Buttons.Plain("Undo", undo.Undo, Small).Wide(200),
        };
    }

    static Row StampBench()
    {
        var plate = new DestructibleSprite(new Vector2(550, 150), Palette.Teal);
        var test = new Test(new StampData(Layers: 1 << Widget.InterfaceLayer, PaintMode.Cut, Pictures.Star, Color.White, new Vector2(70)), plate);
        return new Row
        {
            plate.Holding(new Node("Stamp") { test }.As(out var stamp)),
            Buttons.Plain("Stamp", () =>
            {
                // The ranges keep a 70-unit star on the 550 by 150 plate: at most 230 + 35 = 265
                // of 275 across, and 30 + 35 = 65 of 75 up or down.
                stamp.Position = new Vector2(Rng.Range(-230, 230), Rng.Range(-30, 30));
                test.TryStamp();
            }, Small).Wide(200),
        };
    }
}
