/*
 * Times and measures a press between pointer down and pointer up, and calls back if both stay
 * within limits.
 */
namespace Skarnel;

/// <summary>Reports a quick, still tap on its node's collider.</summary>
public sealed class ClickDetector(Action clickEvent) : Component, IPressHandler
{
    const float MaxSlidePixels = 0.05f;
    const double MaxSeconds = 0.1001;

    Vector2 clickPos;
    double? clickTime;

    /// <summary>
    /// Over the interface the time is null, which makes the later comparison false.
    /// </summary>
    public void OnPointerDown() => (clickPos, clickTime) = (Input.Pointer, GameUtility.IsPointerOverUIElement() ? null : Time.Now);

    public void OnPointerUp()
    {
        if (Vector2.Distance(Input.Pointer, clickPos) <= MaxSlidePixels && Time.Now - clickTime <= MaxSeconds)
            clickEvent();
    }
}
