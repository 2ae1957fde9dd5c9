using Pyxlor;

namespace Skarnel;

/// <summary>Announces every press and release of the primary pointer, wherever it lands. Listeners read the place from <see cref="Input"/>.</summary>
public sealed class InputManager : Singleton<InputManager>
{
    public static event Action? OnMouseDown;

    public static event Action? OnMouseUp;

    public bool LeftMouseClick { get; private set; }

    public bool LeftMouseUp { get; private set; }

    protected override void OnUpdate()
    {
        LeftMouseClick = Input.PointerWentDown;
        LeftMouseUp = Input.PointerWentUp;
        if (LeftMouseUp)
            OnMouseUp?.Invoke();
        if (LeftMouseClick)
            OnMouseDown?.Invoke();
    }

    protected override void OnDestroy() => OnMouseUp = null;
}
