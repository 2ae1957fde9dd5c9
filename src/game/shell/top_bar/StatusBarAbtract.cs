namespace Skarnel;

/// <summary>A counter of the top bar. Its figure pulses whenever it is shown anew.</summary>
public abstract class StatusBarAbtract : Component
{
    const float Width = 226;
    const float Height = 76;

    protected Label statTxt = null!;

    /// <summary>The picture at its left, which is where prizes fly to.</summary>
    public Image Icon { get; private set; } = null!;

    public virtual void AddButtonClick()
    {
    }

    public virtual void ShowStats(string text)
    {
        statTxt.Text = text;
        statTxt.KillTweens();
        statTxt.Scale = Vector2.One;
        statTxt.TweenScale(1.2f, 0.15f).Looped(2, backAndForth: true);
    }

    /// <summary>Builds the counter's pill and goes onto it.</summary>
    protected Widget Layout(string name, Picture picture, Widget? addButton = null)
    {
        var pill = new Widget(name)
        {
            new Box(Palette.Teal.Lighter(0.25f), Height / 2).Fill(),
            new Box(Palette.DeepTeal, Height / 2).Fill(4),
            new Label("", new TextStyle(42, Color.White, FontWeight.Black)).As(out statTxt).Sized(addButton is null ? 130 : 108, 56).At(addButton is null ? 26 : 9, 0),
            (Icon = new Image(picture)).Sized(88).Anchored(Anchor.Left, -20),
        }.Sized(Width, Height);
        if (addButton is not null)
            pill.Add(addButton.Anchored(Anchor.Right, 12).With(new MainSceneTopButton()));
        return pill.With(this);
    }

    protected static Widget AddButton(string name, Action clicked) => Buttons.Round(name, Icons.Plus, clicked, Palette.Green, size: 62);
}
