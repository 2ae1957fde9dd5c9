namespace Skarnel;

/// <summary>Does something on every press, over the interface or not.</summary>
public abstract class ClickHandler : Component
{
    protected abstract void OnClick();

    protected override void OnEnable() => InputManager.OnMouseDown += OnClick;

    protected override void OnDisable() => InputManager.OnMouseDown -= OnClick;
}
