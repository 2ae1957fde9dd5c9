using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>The decor shop. It is stocked when its scene loads, so that opening it costs nothing, and only shrinks after that.</summary>
public sealed partial class ShopUIHandler : UIHandler
{
    public PlayPuzzleUIHandler playPuzzleUIHandler = null!;

    readonly List<(DecorTab Tab, ChunkyButton Shortcut)> tabs = [];
    readonly CanvasGroup wares = new();
    ScrollView scrollRect = null!;

    public void CloseBtnClick()
    {
        TurnOff();
        Sfx.Close();
    }

    /// <summary>Offers the highest level, which is the one that still has its coins to give.</summary>
    public void EarnBtnClick()
    {
        GameManager.Instance.levelSO = BuildingSceneUIController.HighestLevel;
        playPuzzleUIHandler.TurnOn();
        Sfx.Click();
    }

    protected override void OnWake()
    {
        foreach (var (tab, _) in tabs)
            tab.SetInfor(tab.buildingTab);
        Node.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // The last tab may be too short ever to reach the top.
        var current = tabs.Count - 1;
        while (current > 0 && scrollRect.Offset < Math.Min(OffsetOf(tabs[current].Tab) - scrollRect.Size.Y / 3, scrollRect.MaxOffset - 1))
            current--;

        for (var i = 0; i < tabs.Count; i++)
            tabs[i].Shortcut.Group.Greyscale = i == current ? 0 : 0.75f;
    }

    protected override Routine OnTurnOn(object? value)
    {
        // The second half of a double click on the shop's button would buy whatever fades in under it.
        wares.BlocksRaycasts = false;
        yield return Wait.RealSeconds(fadeInDur);
        wares.BlocksRaycasts = true;
    }

    void JumpTo(DecorTab tab)
    {
        scrollRect.JumpTo(OffsetOf(tab));
        Sfx.Click();
    }

    /// <summary>How far the list has to scroll for a tab to be at its top.</summary>
    float OffsetOf(DecorTab tab) => TopOf(scrollRect.Content) - TopOf(tab.Section) - scrollRect.Content.Padding.Top;

    static float TopOf(Widget widget) => widget.WorldPosition.Y + widget.Size.Y / 2;
}
