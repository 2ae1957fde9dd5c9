/*
 * Offers an item in a popup that SetSource fills and opens; the button handlers read source, so it
 * has to run first. Once the popup has grown, ShowButtons brings in the ad and refusal buttons or,
 * when a tutorial is present, the free one alone. Both ways of claiming end in OnRewardAdsSuccess,
 * which adds one copy and announces it.
 */
using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>Offers one copy of a decor item for a rewarded ad.</summary>
public sealed partial class PreviewBuildingReward : Component
{
    const float IconSize = 400;
    const float PopTime = 0.3f;

    Label buildingName = null!;
    Image icon = null!;
    Image lightVfx = null!;
    Widget popup = null!;
    ChunkyButton claimBtn = null!;
    ChunkyButton nothankBtn = null!;
    ChunkyButton claimFreeBtn = null!;
    IsoBuildingSO source = null!;

    static Vector2 claimFreeSize => new(520, 190);

    public void SetSource(IsoBuildingSO? item)
    {
        if (item is null)
            return;
        source = item;
        buildingName.Text = item.buildingName;
        GameUtils.SetIcon(icon, item.icon, IconSize, IconSize);
        // A closing tween left over from the last showing would go on to hide the node that is
        // being opened again.
        foreach (var part in (Node[])[popup, claimBtn, nothankBtn, lightVfx])
            part.KillTweens();
        popup.Scale = claimBtn.Scale = nothankBtn.Scale = Vector2.Zero;
        Node.SetActive(true);
        lightVfx.TweenTurn(360, 4).Eased(Ease.Linear).Forever();
        popup.TweenScale(1, PopTime).Then(ShowButtons);
    }

    public void ClaimBtnClick()
    {
        // The popup closes without waiting for the ad. The item is granted only in the success
        // callback, which still reads source then.
        QV_AdManager.Instance.ShowRewardedAd(OnRewardAdsSuccess, null, "ClaimBuilding");
        Close();
    }

    public void NothankBtnClick() => Close();

    /// <summary>The first-run tutorial's way to the item, with no ad.</summary>
    public void ClaimFreeBtnClick()
    {
        source.UnlockBuilding();
        OnRewardAdsSuccess();
        Close();
        PZ_TutorialManager.InstanceOrNull?.HideHand();
    }

    void OnRewardAdsSuccess()
    {
        source.UpdateAmount(1);
        PreviewRewardCanvas.Spawn(source.icon, 1);
    }

    void ShowButtons()
    {
        if (PZ_TutorialManager.InstanceOrNull is { } tutorial)
        {
            claimFreeBtn.SetActive(true);
            tutorial.Follow(claimFreeBtn, claimFreeSize, "This one is on us");
            return;
        }

        claimBtn.TweenScale(1, PopTime).Eased(Ease.OutBounce);
        nothankBtn.TweenScale(1, PopTime).Eased(Ease.OutBounce).Delayed(3);
    }

    void Close() => popup.TweenScale(0, PopTime).Then(() => Node.SetActive(false));
}
