/*
 * Shows one day of the daily track as a claim popup. Present keeps the cell it is given, and
 * FlightStart and Store work on that cell, so Present must run before either.
 */
namespace Skarnel;

/// <summary>Claims the day whose cell it is opened with.</summary>
public sealed class DailyClaimPopup() : ClaimPopup("Give x2 daily reward")
{
    readonly Widget day_Normal = new LightRays(720);
    readonly Widget day_7 = new() { new LightRays(860, Palette.Purple), new LightRays(640), new ParticleEmitter(Particles.Twinkles) { PlaysWhenActivated = true } };

    Label dayTxt = null!;
    RewardDailyElementNew rewardDailyElementNew = null!;

    protected override Node FlightStart => rewardDailyElementNew.Icon;

    protected override Node Layout() => ClaimLayout("", day_Normal, day_7).Set(it => dayTxt = it.Title);

    protected override RewardSO Present(object? value)
    {
        rewardDailyElementNew = (RewardDailyElementNew)value!;
        var reward = rewardDailyElementNew.GetSource();
        dayTxt.Text = $"Day {reward.rewardId}";
        day_7.SetActive(reward.rewardId == RewardLists.Days);
        // Reads back the state just set, so exactly one of the two backgrounds shows.
        day_Normal.SetActive(!day_7.ActiveSelf);
        return reward;
    }

    // The claim and its payment are stored together.
    protected override void Store(int multip)
    {
        // Claim comes first because it replaces LastClaimData, which GiveReward then writes to the
        // store. The other way round, the old claim would be stored.
        rewardDailyElementNew.Claim();
        rewardDailyElementNew.GiveReward(multip);
    }
}
