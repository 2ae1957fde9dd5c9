/*
 * Runs one spotlight step at a time over the room editor. OnWake unlocks the gift and OnStart
 * points at its card; after that the editor's static events choose the step, so the steps have no
 * fixed order. Each step calls EndStep before it begins, directly or through Follow or
 * FollowOnRing, so that two never overlap. Pressing a card stores the completion flag and destroys
 * the node.
 */
using IsomatricBuildingSystem;
using Pyxlor;

namespace Skarnel;

/// <summary>
/// On the first visit to a room it makes a gift of one item and points at its card. The first card pressed completes it;
/// until then it also explains whichever of the editor's tools the player picks up.
/// </summary>
public sealed class BS_TutorialManager(BuildingUIHandler editing, Node saveImageBtn) : Singleton<BS_TutorialManager>
{
    const int colorId = 2;

    /// <summary>The item that the drag step is shown with.</summary>
    public Building? building;

    static Vector2 buildingBtnSize => new(230, 270);

    static Vector2 saveBtnSize => new(150);

    static Vector2 finishBtnSize => new(290, 150);

    static Vector2 saveImageBtnSize => new(410, 190);

    /// <summary>
    /// Both the target of the swipe hand and the cell that OnPlaced accepts, so the two can't drift
    /// apart.
    /// </summary>
    static Cell fakePosInt => new(3, 2);

    static TutorialUIManager? Overlay => TutorialUIManager.InstanceOrNull;

    static IBGamePlayManager Editor => IBGamePlayManager.Instance;

    static BuildingFeatureController Ring => Building.BuildingFeatureController!;

    static IsoBuildingSO targetBuilding => BuildingSourceManager.Instance.TutorialGift;

    protected override void OnWake()
    {
        base.OnWake();
        Overlay?.ShowIrisShot(false);
        // With the flag stored there is nothing left to teach. Otherwise the gift is unlocked
        // here, before OnStart's routine looks for its card.
        if (Store.Get(GameConfig.IS_COMPLETE_ISOMETRIC, false))
            Node.Destroy();
        else if (!targetBuilding.isUnlock)
            targetBuilding.UnlockBuilding();
    }

    protected override void OnEnable()
    {
        BuildingButtonTab.OnButtonClick += OnBuildingButtonClick;
        FeatureButton_Hidden.OnClickBtn += FollowFinishBtn;
        FeatureButton_Rotate.OnClickBtn += ForTutorialSwipe;
        FeatureButton_Skin.OnClickBtn += FollowColorBtn;
        BuildingSkinButton.OnClickBtn += OnChangeSkinSuccess;
        PreviewImageCropperUIHandler.OnShowPreview += FollowSaveImageBtn;
        PreviewImageCropperUIHandler.OnHidePreview += FollowHomeBtn;
    }

    protected override void OnStart() => StartRoutine(FollowBuildingButton_IE());

    protected override void OnDisable()
    {
        BuildingButtonTab.OnButtonClick -= OnBuildingButtonClick;
        FeatureButton_Hidden.OnClickBtn -= FollowFinishBtn;
        FeatureButton_Rotate.OnClickBtn -= ForTutorialSwipe;
        FeatureButton_Skin.OnClickBtn -= FollowColorBtn;
        BuildingSkinButton.OnClickBtn -= OnChangeSkinSuccess;
        PreviewImageCropperUIHandler.OnShowPreview -= FollowSaveImageBtn;
        PreviewImageCropperUIHandler.OnHidePreview -= FollowHomeBtn;
        // This handler hangs on one item and not on a static event, and is there only if the drag
        // step has run.
        building?.OnPlaced -= OnPlaced;
    }

    Routine FollowBuildingButton_IE()
    {
        yield return Wait.EndOfFrame;
        var card = editing.buildingController.GetTransformButton(targetBuilding);
        yield return Wait.EndOfFrame;
        Follow(card, buildingBtnSize, "A gift for you!\nTap it to place it");

        // A change of tab gives the same card to another item.
        var button = card?.Get<BuildingButtonTab>();
        // Without a card the source is null, which differs from the gift, so the step ends as soon
        // as the condition is checked.
        After(Wait.Until(() => button?.GetSource() != targetBuilding), EndStep);
    }

    void OnBuildingButtonClick(BuildingButtonTab tab)
    {
        // The tab isn't compared with the gift, so any card completes the tutorial.
        Store.Set(GameConfig.IS_COMPLETE_ISOMETRIC, true);
        building = Editor.targetBuilding;
        EndStep();
        Node.Destroy();
    }

    void FollowColorBtn() => FollowOnRing(() => Ring.GetSkinFeature()?.GetTransformColorBtn(colorId), "Pick a colour", holdItems: false);

    void OnChangeSkinSuccess() => FollowOnRing(Ring.GetTransformRotateFeature, "Turn it round", holdItems: true);

    void ForTutorialSwipe()
    {
        EndStep();
        if (building is not { } item)
            return;

        Editor.roomController.SpawnFakeBuilding(item, fakePosInt);
        ShowSwipeHand(item);
        Ring.HiddenAll();
        // Taking the handler off first keeps it single when the rotate button is pressed
        // repeatedly.
        item.OnPlaced -= OnPlaced;
        item.OnPlaced += OnPlaced;
    }

    static void ShowSwipeHand(Building item)
    {
        // The hand moves from the item's present area to a copy of it at the target cell; the item
        // itself stays put.
        Overlay?.SwipeHand(ScreenPointOf(item.area), ScreenPointOf(item.area with { Position = fakePosInt }));

        Vector2 ScreenPointOf(Area area) => GameUtility.Camera.WorldToScreen(GridBuildingSystem.Instance.MathBuildingWorldPos(item.RoomPlace, area));
    }

    void OnPlaced()
    {
        // A drop on (2, 2) returns here and keeps both the handler and the fake building for
        // another try; only (3, 2) goes on. A null building returns too.
        if (building?.area.Position != fakePosInt)
            return;

        building.OnPlaced -= OnPlaced;
        Editor.roomController.HideFakeBuilding(building);
        FollowOnRing(Ring.GetTransformSaveFeature, "Tap to keep it there", holdItems: true);
    }

    void FollowFinishBtn() => Follow(editing.finishBtn, finishBtnSize, "Take a photo of your room");

    void FollowSaveImageBtn() => Follow(saveImageBtn, saveImageBtnSize, "Save your photo");

    void FollowHomeBtn() => Follow(editing.homeBtn, saveBtnSize, "");

    void EndStep()
    {
        StopAllRoutines();
        // A stopped Follow_IE never reaches its own last line, so the flag has to be released here
        // as well.
        Editor.isInTutorial = false;
        Overlay?.ShowIrisShot(false);
    }

    void Follow(Node? button, Vector2 size, string caption)
    {
        // Comes before the null check, so a missing button still clears the previous step's
        // spotlight.
        EndStep();
        if (button is not null)
            Overlay?.ShowUnmask(button, size, caption);
    }

    /// <summary>
    /// Calls findButton only after the quarter second, so it gets the button as it is by then. If
    /// there is no button or no overlay, the step just releases isInTutorial. Otherwise holdItems
    /// stays in force until the spotlight closes or another step calls EndStep.
    /// </summary>
    void FollowOnRing(Func<Node?> findButton, string caption, bool holdItems)
    {
        EndStep();
        StartRoutine(Follow_IE());

        Routine Follow_IE()
        {
            Editor.isInTutorial = holdItems;
            yield return GameUtility.GetWait(0.25f);
            if (findButton() is { } button && Overlay is { } overlay)
            {
                overlay.ShowUnmask(button, saveBtnSize, caption);
                yield return Wait.Until(() => !overlay.IsShowing);
            }

            Editor.isInTutorial = false;
        }
    }
}
