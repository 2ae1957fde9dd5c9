/*
 * Checks how remote values reach the fields of VexlarConfig and how long they last. FakePublisher
 * supplies the reply, and Mode reads v_ump_consent, whose default is 1, from the current instance
 * each time.
 */
namespace Vexlar.Tests;

public class ConfigTests
{
    static int Mode => VexlarConfig.Instance<VexlarUMPConfig>().v_ump_consent;

    [Theory]
    [InlineData("2", 2)]
    [InlineData("\"2\"", 2)]
    [InlineData("\"abc\"", 1)]
    [InlineData("1e30", 1)]
    [InlineData("null", 1)]
    [InlineData("[2]", 1)]
    public void A_value_is_converted_to_its_field_or_skipped(string json, int expected)
    {
        // An unknown name comes before the tested value and a valid one after it, so a bad entry
        // must not stop those that follow.
        var publisher = new FakePublisher { Config = FakePublisher.ConfigOf(("stranger", 5), ("v_ump_consent", JsonNode.Parse(json)), ("v_reset_cmp", "true")) };
        using var sdk = Sdk.Start(Sdk.With(publisher));
        Assert.Equal(expected, Mode);
        Assert.True(VexlarConfig.Instance<VexlarUMPConfig>().v_reset_cmp);
    }

    [Theory]
    [InlineData("", 2)]
    [InlineData("null", 2)]
    [InlineData("""{"configs": 3}""", 2)]
    [InlineData("""{"configs": null, "CampaignMeta": null}""", 1)]
    [InlineData("""{"configs": [null, {"Value": 1}, {"name": "v_ump_consent", "value": 0}]}""", 0)]
    public void The_previous_runs_values_hold_until_a_sound_reply_replaces_them(string reply, int expected)
    {
        var publisher = new FakePublisher { Config = FakePublisher.ConfigOf(("v_ump_consent", 2)) };
        using var sdk = Sdk.Start(Sdk.With(publisher));
        sdk.Quit();
        publisher.Config = reply;
        sdk.Relaunch();
        // Right after the relaunch the stored value must already be in force, before the new reply
        // is handled.
        Assert.Equal(2, Mode);

        var updates = 0;
        VexlarConfig.OnUpdateFromNet += (_, _) => updates++;
        sdk.Started().Wait(0.1f);
        Assert.Equal(expected, Mode);
        // An unusable reply keeps 2 and raises no event. A usable one raises one event, even when
        // it holds no values and the field falls back to 1.
        Assert.Equal(expected == 2 ? 0 : 1, updates);
    }
}
