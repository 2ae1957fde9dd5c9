namespace Skarnel;

/// <summary>Which of the banner and the rectangle were up, so that a popup can put them back when it closes.</summary>
public readonly record struct ShowAdsData(bool isShowBanner, bool isShowMrec, (int X, int Y) mrecPos)
{
    static QV_AdManager Ads => QV_AdManager.Instance;

    public static ShowAdsData Now => new(Ads.IsShowBanner, Ads.IsShowMrec, Ads.GetMrecPos());

    /// <summary>Shows again what was up. It hides nothing.</summary>
    public void Restore()
    {
        if (isShowBanner)
            Ads.ShowBanner();
        if (isShowMrec)
            Ads.ShowMrec(mrecPos.X, mrecPos.Y);
    }
}
