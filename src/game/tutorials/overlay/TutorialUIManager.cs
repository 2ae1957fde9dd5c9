using Pyxlor;

namespace Skarnel;

/// <summary>
/// The first-run spotlight, which lasts across scenes. It can't hold a player: it stays on its target, and it goes
/// when the dark is pressed or the target is gone, covered or scrolled away.
/// </summary>
public sealed class TutorialUIManager : Singleton<TutorialUIManager>, IClickHandler
{
    const float DarkAlpha = 0.785f;

    readonly CutoutImageMask blackScreen = new(Palette.Dim) { Rim = Palette.Glow };
    readonly HandCursorController handCursorController = new();
    readonly TutorialCaption caption = new();
    Widget irisShot = null!;
    Node? target;

    /// <summary>Where the target was last seen to be within reach. A raycast is too dear for every frame.</summary>
    Vector2? reachableAt;

    public bool IsShowing => irisShot.ActiveSelf;

    Widget unmask => blackScreen.Hole;

    Camera uiCam => ((Canvas)Node).Camera;

    public Canvas Layout() => new Canvas(CanvasOrder.Tutorial)
    {
        new Widget("Spotlight") { blackScreen, caption, handCursorController.Layout() }.Fill().Hidden().As(out irisShot),
    }.With(this);

    /// <summary>Sends the hand to a node, then darkens everything around it. This replaces the spotlight before.</summary>
    public void ShowUnmask(Node target, Vector2 size, string text, float rotateAngle = 0, bool showHand = true)
    {
        ShowIrisShot(true);
        this.target = target;
        StartRoutine(ShowUnmask_IE(target.ScreenPosition, size, rotateAngle, showHand, text));
    }

    /// <summary>Either way, whatever the overlay was showing is over.</summary>
    public void ShowIrisShot(bool show)
    {
        StopAllRoutines();
        (target, reachableAt) = (null, null);
        HideUnmask();
        FadeOutScreen();
        HideHand();
        irisShot.SetActive(show);
    }

    public void HideUnmask()
    {
        unmask.SetActive(false);
        caption.SetActive(false);
    }

    public void HideHand() => handCursorController.Hide();

    public void FadeInScreen() => Darken(DarkAlpha);

    public void FadeOutScreen() => Darken(0);

    /// <summary>Shows the hand alone, dragging between two screen points.</summary>
    public void SwipeHand(Vector2 beginScreenPos, Vector2 endScreenPos)
    {
        ShowIrisShot(true);
        handCursorController.Node.SetActive(true);
        handCursorController.Swipe(uiCam.ScreenToWorld(beginScreenPos), uiCam.ScreenToWorld(endScreenPos));
    }

    void IClickHandler.OnPointerClick(Vector2 screenPoint) => ShowIrisShot(false);

    protected override void OnUpdate()
    {
        if (target is { IsActive: false })
            ShowIrisShot(false);
        else if (target is not null && unmask.ActiveSelf)
            StayOn(target);
    }

    Routine ShowUnmask_IE(Vector2 screenPoint, Vector2 size, float rotateAngle, bool showHand, string text)
    {
        if (showHand)
            yield return Wait.For(handCursorController.Follow_IE(uiCam.ScreenToWorld(screenPoint)));

        unmask.KillTweens();
        unmask.Size = size;
        unmask.Scaled(0).SetActive(true);
        unmask.TweenScale(1, 0.5f);
        handCursorController.Node.Rotation = rotateAngle;
        caption.Say(text);
        FadeInScreen();
        StayOn(target!);
    }

    void StayOn(Node button)
    {
        var spot = unmask.ScreenPosition = handCursorController.Node.ScreenPosition = button.ScreenPosition;
        caption.StandOver(unmask.Position, unmask.Size);
        if (spot == reachableAt)
            return;

        // What lies above the spotlight, such as a gate, can be dealt with first.
        if (Raycast.At(spot).Find(hit => hit.GetInParents<Canvas>()!.Order < Node.Order)?.IsUnder(button) == true)
            reachableAt = spot;
        else
            ShowIrisShot(false);
    }

    void Darken(float alpha) => (blackScreen.Color, blackScreen.Shields) = (blackScreen.Color.WithAlpha(alpha), alpha > 0);
}
