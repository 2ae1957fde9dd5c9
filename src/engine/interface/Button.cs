namespace Skarnel.Engine;

/// <summary>A rectangle that answers a click. Its look is its children; its name is how tests and tools find it.</summary>
public class Button : Widget, IClickHandler
{
    public Button(string name, Action? clicked = null) : base(name)
    {
        TakesPresses = true;
        Clicked = clicked;
    }

    public event Action? Clicked;

    /// <summary>When off, the button still stops a press but does nothing with it.</summary>
    public virtual bool Interactable { get; set; } = true;

    void IClickHandler.OnPointerClick(Vector2 screenPoint)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
