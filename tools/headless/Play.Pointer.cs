namespace Skarnel.Headless;

// What a player sees and does with the pointer. Points are screen points.
public sealed partial class Play
{
    const float Patience = 20;

    /// <summary>The text of every label that shows.</summary>
    public IEnumerable<string> Texts => Stage.FindAll<Label>().Where(IsVisible).Select(label => label.Text);

    public bool Sees(string text) => Texts.Contains(text);

    /// <summary>The first active node or component of a kind.</summary>
    public T Find<T>() where T : class => Stage.FindAll<T>().FirstOrDefault() ?? throw new PlayException($"No {typeof(T).Name} is active.");

    /// <summary>Whether a screen, or any other node or component of a kind, is active.</summary>
    public bool Shows<T>() where T : class => Stage.FindAll<T>().Any();

    /// <summary>Whether a button of that name shows, is switched on, and would get a press on its middle.</summary>
    public bool CanPress(string name) => Buttons(name).Any(CanPress);

    public bool CanPress(Button button) => button.Interactable && IsVisible(button) && Screen.Contains(button.ScreenPosition)
        && Raycast.TopAt(button.ScreenPosition)?.GetInParents<Button>() == button;

    /// <summary>Waits, as a player would, until a button of that name can be pressed, and clicks on its middle. An interstitial in the way is closed.</summary>
    public void Press(string name) => Press(() => Buttons(name), $"\"{name}\"");

    /// <summary>The same for the first button that is, or lies within, a given node.</summary>
    public void Press(Node node) => Press(() => node.GetAllInChildren<Button>(), node.ToString());

    /// <summary>An instant click, whatever is there.</summary>
    public void Tap(Vector2 point)
    {
        PointerDown(point);
        PointerUp(point);
    }

    public void PointerDown(Vector2 point) => Send(Input.QueueDown, point);

    public void PointerMove(Vector2 point) => Send(Input.QueueMove, point);

    public void PointerUp(Vector2 point) => Send(Input.QueueUp, point);

    public void Drag(Vector2 from, Vector2 to, int frames = 20)
    {
        PointerDown(from);
        for (var i = 1; i <= frames; i++)
            PointerMove(Vector2.Lerp(from, to, i / (float)frames));
        PointerUp(to);
    }

    public void Wheel(Vector2 point, float notches) => Send(pixel => Input.QueueWheel(pixel, notches), point);

    /// <summary>Active, and neither faded nor shrunk by half or more.</summary>
    public static bool IsVisible(Node node)
    {
        var alpha = 1f;
        for (var above = node; above is not null; above = above.Parent)
            alpha *= above.Get<CanvasGroup>()?.Alpha ?? 1;

        return node.IsActive && alpha > 0.5f && Vector2.Abs(node.WorldScale) is { X: > 0.5f, Y: > 0.5f };
    }

    static IEnumerable<Button> Buttons(string name) => Stage.FindAll<Button>().Where(button => button.Name == name);

    void Press(Func<IEnumerable<Button>> candidates, string what)
    {
        Button? found = null;
        if (!TryWaitUntil(() => (found = Reachable()) is not null, Patience))
            throw new PlayException($"Can't press {what}: {WhyNot(candidates().FirstOrDefault())}. The screen says: {string.Join(" | ", Texts)}");

        Tap(found!.ScreenPosition);

        Button? Reachable()
        {
            var button = candidates().FirstOrDefault(CanPress);
            if (button is null)
                CloseInterstitial();
            return button;
        }
    }

    static string WhyNot(Button? button) => button switch
    {
        null => "no such button is active",
        { Interactable: false } => "it is switched off",
        _ when !IsVisible(button) => "it can't be seen",
        _ when !Screen.Contains(button.ScreenPosition) => "it is off the screen",
        _ => $"the press would go to {Raycast.TopAt(button.ScreenPosition)?.ToString() ?? "nothing"}",
    };

    void Send(Action<Vector2> queue, Vector2 point)
    {
        queue(Screen.ToWindow(point));
        Frame();
    }
}
