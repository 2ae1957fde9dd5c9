namespace Skarnel;

/// <summary>A line on a cream card that says what a tutorial wants.</summary>
public sealed class TutorialCaption : Card
{
    readonly Label line;

    public TutorialCaption() : base(Palette.Cream)
    {
        line = Add(new Label("", TextStyles.Strong with { Size = 52 }));
        this.Padded(new Insets(48, 32, 48, 42)).Hidden();
    }

    /// <summary>Pops up with a text; an empty one hides the card.</summary>
    public void Say(string text)
    {
        line.Text = text;
        SetActive(text.Length > 0);
        this.KillTweens();
        this.Scaled(0.7f).TweenScale(1, 0.3f).Eased(Ease.OutBack).Unscaled();
    }

    /// <summary>Moves over a spotlight, out of the way of the hand, and stays on the screen.</summary>
    public void StandOver(Vector2 spot, Vector2 spotSize)
    {
        var reach = (Screen.Reference.X - Size.X) / 2 - 24;
        Position = new Vector2(Math.Clamp(spot.X, -reach, reach), spot.Y + (spotSize.Y + Size.Y) / 2 + 32);
    }
}
