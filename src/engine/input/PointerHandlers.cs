namespace Skarnel.Engine;

// A pointer event goes to the widget that was hit or, failing that, to its nearest parent that is or carries a handler for it.

public interface IPressHandler
{
    void OnPointerDown();

    /// <summary>The press is over: it was released, anywhere, or it became a parent's drag.</summary>
    void OnPointerUp();
}

public interface IClickHandler
{
    void OnPointerClick(Vector2 screenPoint);
}

public interface IDragHandler
{
    /// <summary>The pointer went down; a drag may follow.</summary>
    void OnPotentialDrag()
    {
    }

    void OnBeginDrag(Drag drag)
    {
    }

    void OnDrag(Drag drag)
    {
    }

    void OnEndDrag(Drag drag)
    {
    }
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>Screen points: where the pointer went down, where it is, and how far it came in this frame.</summary>
public readonly record struct Drag(Vector2 Start, Vector2 Point, Vector2 Step);
