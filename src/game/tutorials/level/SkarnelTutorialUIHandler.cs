namespace Skarnel;

/// <summary>The screen of the tutorials on a board: a hand and a caption, over a shade round the board or a spotlight.</summary>
public sealed partial class SkarnelTutorialUIHandler : UIHandler
{
    readonly HandCursorController handCursorController = new();
    readonly TutorialCaption caption = new();
    CutoutImageMask maskParent = null!;
    CutoutImageMask bg = null!;

    static Vector2 featureBtnSize => new(225);

    Widget unmask => maskParent.Hole;

    static GamePlayUIController Hud => GamePlayUIController.Instance;

    /// <summary>The place in the interface that lies over a point of the board.</summary>
    public static Vector2 FromBoard(Vector2 worldPos) => Hud.uiCamera.ScreenToWorld(GameUtility.Camera.WorldToScreen(worldPos));

    /// <summary>Puts a caption under the board, in the place of the booster bar.</summary>
    public void Say(string text) => caption.Sized(1000, 208).At(0, FeatureController.Y).Say(text);

    public void ShowHand(Vector2 pos) => handCursorController.Follow(pos);

    public void HideHand() => handCursorController.Hide();

    public void ShowHandWorldPos(Vector2 worldPos) => handCursorController.FollowWorldPos(worldPos);

    public void TurnOffTutorial()
    {
        HideHand();
        TurnOff();
    }

    public void FollowFeatureButton(FeatureType type) => After(Wait.EndOfFrame, () =>
    {
        bg.SetActive(false);
        maskParent.SetActive(true);
        FollowButton(Hud.featureController.GetTransformButton(type)!);
        caption.Sized(Widget.Auto).Say($"New booster: the {FeatureDictionary.GetByType(type)!.title}!\nTap it to try it");
        caption.StandOver(unmask.Position, featureBtnSize);
    });

    /// <summary>The spotlight only suggests a place: a booster may be used anywhere. Its own panel says how.</summary>
    public void FollowLevel(Vector2 worldPos, Vector2 size)
    {
        var centre = FromBoard(worldPos);
        ShowUnMask(centre, FromBoard(worldPos + size) - centre);
        maskParent.Shields = false;
        caption.SetActive(false);
    }

    public void FollowConfirmBtn() => After(Wait.EndOfFrame, () => FollowButton(Hud.featureUIHandler.confirmBtn));

    public void ShowUnMask(Vector2 pos, Vector2 size)
    {
        // It grows by its scale, so a press counts all over it from the start.
        unmask.KillTweens();
        (unmask.WorldPosition, unmask.Size) = (pos, size);
        unmask.Scaled(0).TweenScale(1, 0.4f);
    }

    protected override void OnEnable()
    {
        TutorialBase.OnFocus += ShowHandWorldPos;
        TutorialBase.OnTutorialSuccess += TurnOffTutorial;
        GamePlayManager.OnEndGame += TurnOffTutorial;
        FeatureTutorialController.FollowFeatureButton += FollowFeatureButton;
        FeatureTutorialController.FollowLevelPref += FollowLevel;
        FeatureTutorialController.OnShowConfirmBtn += FollowConfirmBtn;
    }

    protected override void OnDisable()
    {
        TutorialBase.OnFocus -= ShowHandWorldPos;
        TutorialBase.OnTutorialSuccess -= TurnOffTutorial;
        GamePlayManager.OnEndGame -= TurnOffTutorial;
        FeatureTutorialController.FollowFeatureButton -= FollowFeatureButton;
        FeatureTutorialController.FollowLevelPref -= FollowLevel;
        FeatureTutorialController.OnShowConfirmBtn -= FollowConfirmBtn;
    }

    protected override Routine OnTurnOn(object? value)
    {
        yield return Wait.Frame;
    }

    void FollowButton(Node button)
    {
        ShowUnMask(button.WorldPosition, featureBtnSize);
        maskParent.Shields = true;
        ShowHand(button.WorldPosition);
    }
}
