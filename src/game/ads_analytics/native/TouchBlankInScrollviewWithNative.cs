namespace Skarnel;

/// <summary>Goes on a scroll view. It covers the native ads in it for the length of any press that did not begin on one.</summary>
public sealed class TouchBlankInScrollviewWithNative(params Widget[] blanks) : Component, IPressHandler
{
    public void BlankRaycastTarget(bool isRayOn)
    {
        foreach (var blank in blanks)
            blank.TakesPresses = isRayOn;
    }

    public void OnPointerDown()
    {
        if (!IsHasNative(GameUtility.GetEventSystemRaycastResults()))
            BlankRaycastTarget(true);
    }

    public void OnPointerUp() => BlankRaycastTarget(false);

    protected override void OnEnable()
    {
        InputManager.OnMouseDown += OnPointerDown;
        InputManager.OnMouseUp += OnPointerUp;
    }

    protected override void OnDisable()
    {
        InputManager.OnMouseDown -= OnPointerDown;
        InputManager.OnMouseUp -= OnPointerUp;
        BlankRaycastTarget(false);
    }

    static bool IsHasNative(List<Widget> raycastResults) => raycastResults.Exists(hit => hit.GetInParents<NativeAdObject>() is not null);
}
