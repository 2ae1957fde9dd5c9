namespace Skarnel;

/// <summary>Teaches a booster, once: tap its button, then a place on the board.</summary>
public sealed class FeatureTutorialController(BoosterTutorialData lesson) : TutorialBase
{
    readonly FeatureSO featureSO = FeatureDictionary.GetByType(lesson.Booster)!;

    public static event Action<FeatureType>? FollowFeatureButton;

    /// <summary>With the centre and the size of an area of the board, in world units.</summary>
    public static event Action<Vector2, Vector2>? FollowLevelPref;

    public static event Action? OnShowConfirmBtn;

    const string TutorialSaveKey = "FeatureTutorialSaveKey";

    /// <summary>The store's flag for a booster whose tutorial is done.</summary>
    public static string SaveKey(FeatureType type) => TutorialSaveKey + type;

    public void OnShowConfirm()
    {
        tutorialEnum = TutorialEnum.Step3;
        OnShowConfirmBtn?.Invoke();
    }

    protected override void BeginTutorial()
    {
        tutorialEnum = TutorialEnum.Step1;
        GamePlayUIController.Instance.TutorialUiOpen();
        FollowFeatureButton?.Invoke(lesson.Booster);
    }

    protected override void EndTutorial()
    {
        tutorialEnum = TutorialEnum.Step4;
        OnTutorialSuccess?.Invoke();
        Node.SetActive(false);
        Store.Set(SaveKey(lesson.Booster), true);
    }

    protected override void OnEnable()
    {
        FeatureButton.OnClickButtonType += OnClickFeatureButton;
        FeatureBase.OnFeatureConfirm += EndTutorial;
    }

    protected override void OnStart()
    {
        if (Store.Get(SaveKey(lesson.Booster), false))
            return;

        featureSO.LendOneIfNone();
        base.OnStart();
    }

    // Play has resumed with the lesson unfinished: the booster was cancelled, so the hand goes back to its button.
    protected override void OnUpdate()
    {
        if (tutorialEnum is null || Referee.GamePlayStates != GamePlayStates.GamePlay)
            return;

        Referee.GamePlayStates = GamePlayStates.Tutorial;
        BeginTutorial();
    }

    protected override void OnDisable()
    {
        FeatureButton.OnClickButtonType -= OnClickFeatureButton;
        FeatureBase.OnFeatureConfirm -= EndTutorial;

        // A lent booster that was not used stays in its level.
        featureSO.Initialize();
    }

    void OnClickFeatureButton(FeatureType type)
    {
        if (type != lesson.Booster || tutorialEnum is null)
            return;

        tutorialEnum = TutorialEnum.Step2;
        FollowLevelPref?.Invoke(lesson.AreaCentre, lesson.AreaSize);
        OnFocus?.Invoke(lesson.Point);
    }
}
