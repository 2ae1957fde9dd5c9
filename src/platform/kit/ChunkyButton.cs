namespace Skarnel.Platform;

/// <summary>A button that squashes under the finger and turns grey while it is not interactable. Its children are its look.</summary>
public sealed class ChunkyButton : Button
{
    public ChunkyButton(string name, Action? clicked = null) : base(name, clicked) =>
        this.With(Group, new PressDetector { downScale = new Vector2(1.06f, 0.88f), timeScaleUp = 0.7f });

    public CanvasGroup Group { get; } = new();

    public override bool Interactable
    {
        get => base.Interactable;
        set => (base.Interactable, Group.Greyscale) = (value, value ? 0 : 0.9f);
    }

    /// <summary>The button's text, for a layout to keep.</summary>
    public ChunkyButton Captioned(out Label caption)
    {
        caption = GetInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException($"{Name} has no text.");
        return this;
    }
}
