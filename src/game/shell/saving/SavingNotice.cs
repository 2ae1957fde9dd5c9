namespace Skarnel;

/// <summary>
/// Tells the player in one line, just above the banner, while progress can't be saved, and for a moment when it can be again.
/// A full disk or a read-only folder would otherwise lose a whole evening unseen. It lives on the overlay, so ads don't hide it.
/// </summary>
public sealed class SavingNotice : Component
{
    public const string FailingText = "Progress can't be saved right now";
    public const string RecoveredText = "Progress is being saved again";

    /// <summary>Real seconds for which the good news stays.</summary>
    const float RecoveredFor = 4;

    Canvas? shown;
    Label? line;
    bool failing;
    double hideAt;

    /// <summary>Hangs a notice on the overlay for the whole run.</summary>
    public static void Begin() => Stage.Overlay.Add(new Node("Saving notice") { new SavingNotice() });

    protected override void OnUpdate()
    {
        if (Storage.Failing != failing)
        {
            failing = !failing;
            Show(failing ? FailingText : RecoveredText);
            hideAt = Time.RealNow + RecoveredFor;
        }
        else if (!failing && shown is not null && Time.RealNow >= hideAt)
        {
            shown.Destroy();
            (shown, line) = (null, null);
        }
    }

    void Show(string text)
    {
        if (line is not null)
        {
            line.Text = text;
            return;
        }

        line = new Label(text, TextStyles.Light with { Size = 28 }).Sized(490, 40);
        shown = Stage.Overlay.Add(new Canvas(CanvasOrder.SavingNotice)
        {
            new Image(Surfaces.Well(Palette.DeepTeal, 28)) { line }.Named("Saving notice").Sized(520, 50).Anchored(Anchor.Bottom, 0, SafeArea.Banner.Y + 4),
        });
    }
}
