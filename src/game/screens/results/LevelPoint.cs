/*
 * Shows one level of the progress bar as passed, current or locked. SetSource compares the level
 * with the player's highest, stores the state and dresses the point to match. EndGameProcessBar
 * then calls FillAnim on the point of the level just won, which fills the segment without changing
 * the state.
 */
namespace Skarnel;

/// <summary>One level on the progress bar: its reward above a segment that bears its number.</summary>
public sealed class LevelPoint : Component
{
    /// <summary>
    /// The whole point is 1.5 times as tall as this, 168, which fits the bar's height of 176.
    /// </summary>
    const float Width = 112;
    const float SegmentHeight = 60;

    static readonly Color passColor = Palette.Green.Lighter(0.1f);
    static readonly Color curColor = Palette.Gold;
    static readonly Color lockedColor = Palette.Grey.Lighter(0.25f);

    public readonly Image fill = new(Surfaces.Glossy(Color.White, SegmentHeight, 22));
    public LevelPointStates state;
    public int levelId;

    readonly Image icon = new();
    readonly Widget green = Badges.Tick();
    readonly Box yellow = new(Palette.Gold, 30);
    readonly Label number = new("", TextStyles.Outlined(34, Palette.Teal));

    public Widget Layout() => new Widget("Level point")
    {
        yellow.Holding(new Box(Palette.Gold.Lighter(0.55f), 25).Fill(5)).Fill(-7),
        icon.Sized(88).Anchored(Anchor.Top, 0, -10),
        green.Sized(48).Anchored(Anchor.Right, -4, 6),
        new Box(Palette.DeepTeal, 22) { fill.Fill(), number.At(0, 3) }.Sized(Width, SegmentHeight).Anchored(Anchor.Bottom),
    }.Sized(Width, 1.5f * Width).With(this);

    /// <param name="highestLevel">The player's highest level, by which the point is passed, current or locked.</param>
    public void SetSource(int levelId, Picture? sprite, int highestLevel)
    {
        (this.levelId, icon.Picture, number.Text) = (levelId, sprite, $"{levelId}");
        // The state has to be settled first, because SetUpVisual reads it.
        StateHandle(highestLevel);
        SetUpVisual();
    }

    public LevelPointStates GetState() => state;

    public void AnimShow() => icon.TweenScale(1, 0.75f).Eased(Ease.OutBack);

    public Routine FillAnim()
    {
        // The colour changes only after the fill has finished, so a current point fills in grey
        // and then turns gold.
        yield return fill.TweenFill(1, 1).Eased(Ease.InCubic);
        if (state != LevelPointStates.Locked)
            fill.Color = state == LevelPointStates.Current ? curColor : passColor;
    }

    /// <summary>
    /// With a highest level of 7, level 6 gives -1 and is passed, 7 gives 0 and is current, and 8
    /// gives 1 and is locked.
    /// </summary>
    void StateHandle(int highestLevel) => state = (levelId - highestLevel) switch
    {
        < 0 => LevelPointStates.Passed,
        0 => LevelPointStates.Current,
        > 0 => LevelPointStates.Locked,
    };

    void SetUpVisual()
    {
        // A current point starts empty to leave FillAnim something to fill; passed and locked
        // points are full from the start.
        fill.FillAmount = state == LevelPointStates.Current ? 0 : 1;
        fill.Color = state == LevelPointStates.Passed ? passColor : lockedColor;
        green.SetActive(state == LevelPointStates.Passed);
        yellow.SetActive(state == LevelPointStates.Current);
    }
}
