/*
 * Fills the bar with a button for each booster as it wakes, then fades the whole bar through one
 * CanvasGroup as static events come in. A feature popup hides the bar, and its closing brings it
 * back. OnEnable and OnDisable add and remove the same three handlers and have to stay in step.
 */
namespace Skarnel;

/// <summary>The booster bar, between the board and the banner.</summary>
public sealed class FeatureController : Component
{
    /// <summary>Of the bar's middle, and of the panel that covers it.</summary>
    public const float Y = -SafeArea.BoardReach - 140;

    const float FadeTime = 0.3f;

    readonly CanvasGroup canvasGroup = new();
    readonly List<FeatureButton> featureButtons = [];
    bool isLevelOver;

    public Widget Layout() => new Row(64).Named("Boosters").At(0, Y).With(canvasGroup, this);

    public void HideAll() => FadeTo(0);

    /// <summary>
    /// A popup can close after the level has ended, and without this check that would bring the bar
    /// back.
    /// </summary>
    public void ShowAll() => FadeTo(isLevelOver ? 0 : 1);

    public Node? GetTransformButton(FeatureType type) => featureButtons.Find(button => button.GetFeatureType() == type)?.Node;

    protected override void OnWake()
    {
        foreach (var feature in FeatureDictionary.FeatureSOs)
        {
            feature.Initialize();
            var button = new FeatureButton();
            // Has to come before the node is added to the bar, because the button's OnEnable reads
            // the feature set here.
            button.SetSource(feature);
            Node.Add(button.Node);
            featureButtons.Add(button);
        }
    }

    protected override void OnEnable()
    {
        FeatureUIHandler.OnShowPopup += HideAll;
        FeatureUIHandler.OnHidePopup += ShowAll;
        GamePlayManager.OnEndGame += OnEndGame;
    }

    protected override void OnDisable()
    {
        FeatureUIHandler.OnShowPopup -= HideAll;
        FeatureUIHandler.OnHidePopup -= ShowAll;
        GamePlayManager.OnEndGame -= OnEndGame;
    }

    void OnEndGame()
    {
        isLevelOver = true;
        HideAll();
    }

    void FadeTo(float alpha)
    {
        // A popup closed within 0.3 seconds of opening would otherwise leave two fades pulling
        // towards different alphas.
        Node.KillTweens();
        canvasGroup.TweenAlpha(alpha, FadeTime);
    }
}
