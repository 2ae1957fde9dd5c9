namespace Skarnel.Engine;

/// <summary>Turns the pointer's presses into the interface's presses, clicks and drags.</summary>
static class PointerRouter
{
    const float DragThresholdDp = 8;

    static Node? pressed;
    static Node? clickable;
    static Node? draggable;
    static Vector2 start;
    static Vector2 last;
    static bool dragging;

    public static void Route()
    {
        if (Input.PointerWentDown)
        {
            Press();
            return;
        }

        if (draggable is not null)
            Follow();

        if (Input.PointerWentUp)
            Release();
    }

    public static void Wheel(float notches) =>
        Send<IWheelHandler>(Nearest<IWheelHandler>(Raycast.TopAt(Input.Pointer)), handler => handler.OnWheel(notches));

    /// <summary>Ends the press without a click. A drag that was under way ends where it is.</summary>
    public static void LetGo()
    {
        EndPress();
        if (dragging)
            Send<IDragHandler>(draggable, handler => handler.OnEndDrag(new Drag(start, Input.Pointer, Vector2.Zero)));
        (clickable, draggable, dragging) = (null, null, false);
    }

    // A press that was made before what lies under it was shown, and taken only now, was not aimed at it.
    static void Press()
    {
        var hit = Raycast.TopAt(Input.Pointer) is { } top && top.ActiveSince <= Input.PressMadeAfter ? top : null;
        (pressed, clickable, draggable) = (Nearest<IPressHandler>(hit), Nearest<IClickHandler>(hit), Nearest<IDragHandler>(hit));
        (start, last, dragging) = (Input.Pointer, Input.Pointer, false);
        Send<IPressHandler>(pressed, handler => handler.OnPointerDown());
        Send<IDragHandler>(draggable, handler => handler.OnPotentialDrag());
    }

    static void Follow()
    {
        if (!dragging && Vector2.Distance(start, Input.Pointer) < DragThresholdDp * Screen.PixelsPerDp)
            return;

        var drag = new Drag(start, Input.Pointer, Input.Pointer - last);
        last = Input.Pointer;
        if (!dragging)
        {
            (dragging, clickable) = (true, null);
            if (pressed != draggable)
                EndPress();
            Send<IDragHandler>(draggable, handler => handler.OnBeginDrag(drag));
        }

        Send<IDragHandler>(draggable, handler => handler.OnDrag(drag));
    }

    static void Release()
    {
        EndPress();
        if (dragging)
            Send<IDragHandler>(draggable, handler => handler.OnEndDrag(new Drag(start, Input.Pointer, Vector2.Zero)));
        else if (clickable is not null && IsStillOn(clickable))
            Send<IClickHandler>(clickable, handler => handler.OnPointerClick(Input.Pointer));

        (clickable, draggable, dragging) = (null, null, false);
    }

    static void EndPress()
    {
        Send<IPressHandler>(pressed, handler => handler.OnPointerUp());
        pressed = null;
    }

    // A button squashes under the finger, so a press near its edge would slip off it without the pointer moving.
    static bool IsStillOn(Node target) => !App.Holds(target)
        && (Vector2.Distance(start, Input.Pointer) < DragThresholdDp * Screen.PixelsPerDp || Nearest<IClickHandler>(Raycast.TopAt(Input.Pointer)) == target);

    static Node? Nearest<T>(Node? node) where T : class => node is null || node.Get<T>() is not null ? node : Nearest<T>(node.Parent);

    static void Send<T>(Node? node, Action<T> message) where T : class => node?.Send(message);
}
