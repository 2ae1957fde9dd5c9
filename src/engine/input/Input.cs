namespace Skarnel.Engine;

/// <summary>
/// The primary pointer and the keyboard, frame by frame. The host queues what happens; a frame takes events up to
/// the first press or release, so even an instant click is seen as a press and then a release, each at its own place.
/// Each event remembers the frame after which it was queued, since it may be taken frames later.
/// </summary>
public static class Input
{
    static readonly Queue<Event> Queue = new();
    static readonly List<string> Keys = [];

    enum Kind
    {
        Move,
        Down,
        Up,
        Wheel,
        Key,
        Text,
    }

    /// <summary>A screen point.</summary>
    public static Vector2 Pointer { get; private set; }

    public static bool PointerHeld { get; private set; }

    public static bool PointerWentDown { get; private set; }

    public static bool PointerWentUp { get; private set; }

    /// <summary>The latest press or release landed on a widget that <see cref="Widget.Shields"/> the world, or on something above one.</summary>
    public static bool PointerShielded { get; private set; }

    /// <summary>The last frame that had run when the latest press was made. What became active in a later one was not on the screen yet.</summary>
    public static long PressMadeAfter { get; private set; }

    /// <summary>The characters typed since the previous frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>Keys go by the name on their cap: "A", "Backspace", "Return".</summary>
    public static bool KeyWentDown(string key) => Keys.Contains(key);

    /// <summary>This and the other queue calls take window pixels, counted from the top left corner.</summary>
    public static void QueueMove(Vector2 pixel) => Queue.Enqueue(new Event(Kind.Move, Time.Frame, pixel));

    public static void QueueDown(Vector2 pixel) => Queue.Enqueue(new Event(Kind.Down, Time.Frame, pixel));

    public static void QueueUp(Vector2 pixel) => Queue.Enqueue(new Event(Kind.Up, Time.Frame, pixel));

    /// <summary>Positive notches roll away from the player.</summary>
    public static void QueueWheel(Vector2 pixel, float notches) => Queue.Enqueue(new Event(Kind.Wheel, Time.Frame, pixel, notches));

    public static void QueueKey(string key) => Queue.Enqueue(new Event(Kind.Key, Time.Frame, Text: key));

    public static void QueueText(string text) => Queue.Enqueue(new Event(Kind.Text, Time.Frame, Text: text));

    /// <summary>
    /// Nothing queued so far answers what shows from now on: presses, releases, wheels, keys and text are dropped, and a
    /// press that is held is let go of without a click. The pointer still moves to where they were made.
    /// </summary>
    public static void DropPending()
    {
        while (Queue.TryDequeue(out var next))
        {
            if (next.Kind is not (Kind.Key or Kind.Text))
                Pointer = Screen.FromWindow(next.Pixel);
        }

        Keys.Clear();
        TypedText = "";
        if (!PointerHeld)
            return;

        PointerHeld = false;
        PointerRouter.LetGo();
    }

    internal static void BeginFrame()
    {
        (PointerWentDown, PointerWentUp, TypedText) = (false, false, "");
        Keys.Clear();

        while (!PointerWentDown && !PointerWentUp && Queue.TryDequeue(out var next))
            Take(next);

        if (PointerWentDown || PointerWentUp)
            PointerShielded = Raycast.At(Pointer).Exists(widget => widget.Shields);

        PointerRouter.Route();
    }

    static void Take(Event next)
    {
        if (next.Kind is not (Kind.Key or Kind.Text))
            Pointer = Screen.FromWindow(next.Pixel);

        switch (next.Kind)
        {
            case Kind.Down when !PointerHeld && Screen.Contains(Pointer):
                PointerHeld = PointerWentDown = true;
                PressMadeAfter = next.QueuedAfter;
                break;
            case Kind.Up when PointerHeld:
                (PointerHeld, PointerWentUp) = (false, true);
                break;
            case Kind.Wheel:
                PointerRouter.Wheel(next.Notches);
                break;
            case Kind.Key:
                Keys.Add(next.Text);
                break;
            case Kind.Text:
                TypedText += next.Text;
                break;
        }
    }

    readonly record struct Event(Kind Kind, long QueuedAfter, Vector2 Pixel = default, float Notches = 0, string Text = "");
}
