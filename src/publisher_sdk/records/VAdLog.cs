/*
 * Records one ad and updates the player's stored ad figures while it is constructed, so an ad
 * counts even if its record is never sent.
 */
namespace Vexlar;

public enum AdType
{
    Banner,
    Interstitial,
    Reward,
    AppOpen,
}

public sealed class VAdLog : BasicLog
{
    [SortKey] public AdType type;
    [SortKey] public string adWhere;
    public int currentLevel;
    public string? adPrecision, adCountry, adNetwork, adMediation;
    public double adRev;
    public int typeCount;
    public double? adLtv;

    public VAdLog(AdType type, string adWhere, double adRev = 0, double? adLtv = null) : base("v_sdk_ads_data")
    {
        (this.type, this.adWhere) = (type, adWhere);
        this.adRev = double.IsFinite(adRev) && adRev > 0 ? adRev : 0;
        // Null or a non-finite number leaves the stored lifetime value as it was.
        if (adLtv is { } lifetime && double.IsFinite(lifetime))
            VPlayerInfoRepo.AdLtv = this.adLtv = lifetime;

        typeCount = VPlayerInfoRepo.IncrementAdCount(type);
        // The base constructor copied adCount before this ad was counted. After 4 video ads a
        // rewarded one says 5, while a banner still says 4.
        if (type is AdType.Interstitial or AdType.Reward)
            adCount++;
    }
}
