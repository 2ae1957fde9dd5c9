/*
 * Keeps the typed text in Text and mirrors it in a label: a click gives focus, the ticker then
 * runs TakeKeys to read the input, and both change state only through Show.
 */
namespace Skarnel.Engine;

/// <summary>One line that takes typing from a click on it until a press elsewhere.</summary>
public sealed class TextField : Button
{
    const int MaxLength = 24;

    readonly Label label;
    bool focused;

    public TextField(string name, TextStyle style) : base(name)
    {
        label = Add(new Label("", style).Fill());
        Clicked += () => Show(Text, focus: true);
        Add(new Ticker(TakeKeys));
    }

    public string Text { get; private set; } = "";

    void TakeKeys()
    {
        if (!focused)
            return;

        if (Input.PointerWentDown || Input.KeyWentDown("Return"))
            Show(Text, focus: false);
        else if (Input.KeyWentDown("Backspace") && Text.Length > 0)
            Show(Text[..^1], focus: true);
        else if (Input.TypedText.Length > 0 && Text.Length < MaxLength)
            Show(Text + Input.TypedText, focus: true);
    }

    /// <summary>
    /// The bar marks the focus and goes only to the label, so Text never gains it: "ab" shows as
    /// "ab|".
    /// </summary>
    void Show(string text, bool focus) => (Text, focused, label.Text) = (text, focus, focus ? text + "|" : text);
}
