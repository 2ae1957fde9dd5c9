/*
 * Fills one level's card from its LevelSO and, on a click, makes that level the session's and
 * loads the main scene. Initialize has to run before GetLevelId or OnClick, because both read the
 * source that it sets.
 */
namespace Skarnel;

/// <summary>A level's card in the level select.</summary>
public sealed partial class PuzzleLevelCad : Component
{
    readonly Image[] allStar = new Image[3];
    Image complete = null!;
    Image special = null!;
    Image lockIcon = null!;
    Label activeLevelTxt = null!;

    public LevelSO source { get; private set; } = null!;

    /// <summary>Shows the level as it stands now, and names the button like "Level 07" or "Special 01".</summary>
    public void Initialize(LevelSO level)
    {
        source = level;
        var isSpecial = level.levelType == LevelType.Special;
        activeLevelTxt.Text = $"{level.gameId:00}";
        Node.Name = $"{(isSpecial ? "Special" : "Level")} {activeLevelTxt.Text}";
        complete.SetActive(level.isUnlock);
        lockIcon.SetActive(!level.isUnlock);
        special.SetActive(isSpecial);
        // With an amountStar of 2, indexes 0 and 1 are lit and index 2 stays unlit.
        foreach (var (i, star) in allStar.Index())
            star.Picture = i < level.amountStar ? Pictures.Star : Pictures.StarUnlit;
        Paint(isSpecial);
    }

    public int GetLevelId() => source.gameId;

    public void OnClick()
    {
        if (!source.isUnlock)
            return;
        // Set before the main scene is asked for, so the choice is already in place when loading
        // starts.
        GameManager.Instance.levelSO = source;
        GameManager.Instance.LoadScene(GameConfig.MAIN_SCENE);
        Sfx.Click();
    }
}
