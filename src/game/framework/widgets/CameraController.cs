/*
 * Drags the camera vertically between minY and MaxY, following the press and release events of
 * InputManager while enabled.
 */
namespace Dorvanic;

/// <summary>Lets the player drag the main camera up and down: the point that was grabbed stays under the finger.</summary>
public sealed class CameraController : Component
{
    const float MaxY = 100;

    public float minY = 2;

    bool isDrag;
    Vector2 touchStart;

    public void FollowPos(Vector2 followPos) => Node.Position = Node.Position with { Y = Math.Clamp(followPos.Y, minY, MaxY) };

    protected override void OnEnable()
    {
        InputManager.OnMouseDown += Grab;
        InputManager.OnMouseUp += Release;
    }

    protected override void OnDisable()
    {
        InputManager.OnMouseDown -= Grab;
        InputManager.OnMouseUp -= Release;
        // A release that happens while disabled goes unheard, so the drag must end here.
        Release();
    }

    protected override void OnUpdate()
    {
        // Grabbed at world height 5 with the pointer now over 3, the camera rises by 2, which
        // brings 5 back under the pointer.
        if (isDrag)
            FollowPos(Node.Position + touchStart - GameUtility.PointerInWorld);
    }

    void Grab()
    {
        if (!GameUtility.IsPointerOverUIElement())
            (isDrag, touchStart) = (true, GameUtility.PointerInWorld);
    }

    void Release() => isDrag = false;
}
