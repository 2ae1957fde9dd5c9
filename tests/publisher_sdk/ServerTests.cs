/*
 * Runs the SDK with its worker threads over HTTP against a loopback server, whose mood decides
 * whether it answers, fails or hangs. The requests that got through are read from
 * server.Publisher, and the paths of failed ones from server.Failed. Replies come in on other
 * threads, so the tests use sdk.Await to run until a condition holds instead of counting on a
 * fixed time. The tests of bad servers end in a shared check that the stored marks arrive after a
 * restart.
 */
namespace Vexlar.Tests;

/// <summary>The SDK on real threads, against a real server.</summary>
public class ServerTests
{
    [Fact]
    public void The_configuration_request_carries_the_player_and_the_last_replys_tests()
    {
        using var server = new PublisherServer();
        // Only items marked abTesting go into the string and into the next request, so "c" is left
        // out of both.
        server.Publisher.Config = """
            {"runningAbTesting": "t1", "CampaignMeta": {"spring": true}, "configs": [
              {"name": "a", "Value": 1, "abTesting": true}, {"name": "c", "Value": 3}, {"name": "b", "Value": "x", "abTesting": true}]}
            """;
        using var sdk = Sdk.Start(server.Setup);
        Assert.Equal("a:1_b:x", VexlarConfig.AbTestingString);
        // These two calls supply the player's values in the second request: the level is 7, and
        // the number of videos is 1 because the banner does not count.
        DWHLog.Log.AdsLog(7, AdType.Reward, "skip");
        DWHLog.Log.AdsLog(AdType.Banner, "bottom");
        // The request goes out at the start, before its own reply is known, so the tests named in
        // the first reply can appear only in the second request.
        sdk.StartAgain();

        var requests = server.Publisher.RequestsTo(Received.ConfigPath);
        Assert.Equal(2, requests.Count);
        Assert.Null(requests[0].Json["runningAbTesting"]);
        Assert.Equal("POST", requests[1].Headers["Method"]);
        Assert.Equal("com.pyxlor.skarnel", requests[1].Headers["Game-Id"]);
        Assert.StartsWith("application/json", requests[1].Headers["Content-Type"]);
        // Compared as text, so the order of the members matters too. Parsing the expected JSON
        // only removes its line breaks and spaces.
        Assert.Equal(JsonNode.Parse("""
            {"createdDate": 1772442000, "runningAbTesting": "t1",
             "properties": [{"name": "deviceName", "Value": "computer"}, {"name": "numberOfVideos", "Value": "1"}, {"name": "platform", "Value": "android"},
                            {"name": "appversion", "Value": "1.0.0"}, {"name": "level", "Value": "7"}],
             "abTestingConfigs": [{"name": "a", "Value": 1}, {"name": "b", "Value": "x"}],
             "CampaignMeta": {"spring": true}}
            """)!.ToJsonString(), requests[1].Body);
    }

    [Fact]
    public void A_batch_nests_its_records_as_text_and_a_quit_posts_one_session_record()
    {
        using var server = new PublisherServer();
        using var sdk = Sdk.Start(server.Setup);
        // Read before the record is logged: clientSendTime is the time at which the record was
        // made, in Unix milliseconds, not the time at which its batch left.
        var made = sdk.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        // The quotes and the ô in the item id must survive being escaped twice, once in the record
        // and once in the envelope that holds it as text.
        DWHLog.Log.ResourceLog(12, FlowType.Sink, "gold", "\"gôld\"", "Gold", 30);
        sdk.Await(() => server.Publisher.Marks.Any());

        // Records of the start may travel in other batches, so the batch is picked by its content.
        var batch = server.Publisher.RequestsTo(Received.BatchPath).Single(request => request.Records("resource").Any());
        Assert.Equal(["data"], batch.Json.AsObject().Select(member => member.Key));
        var envelope = batch.Envelopes.Single(it => (string)it["event"]! == "v_sdk_resource_data");
        Assert.Equal(["data", "clientSendTime", "event", "packageName", "platform"], envelope.AsObject().Select(member => member.Key));
        Assert.Equal($"{made} com.pyxlor.skarnel android", $"{envelope["clientSendTime"]} {envelope["packageName"]} {envelope["platform"]}");

        var record = batch.Records("resource").Single().AsObject();
        Assert.Equal(54 + 6, record.Count);
        Assert.Equal(
            ["$$accountId", "$abTestingValue", "$abTestingVariable", "$appVersion", "$currency", "$flowType", "$installDay", "$installVersion", "$itemType", "$retentionDay"],
            record.Select(member => member.Key).Where(key => key.StartsWith('$')).Order(StringComparer.Ordinal));
        Assert.Equal(
            [$"Sink \"gôld\" 12 0 {VDeviceInfoRepo.DeviceId} 2026-03-02 skarnel 2.3.0 null false"],
            server.Publisher.Fields("resource", "$flowType", "itemId", "level", "currentLevel", "$$accountId", "$installDay", "gameName", "sdkVersion", "adjustID", "appsflyerIsRetargeting"));

        sdk.Quit();
        // The session record goes by itself to the path for single records and is there as soon as
        // the quit returns.
        Assert.Single(server.Publisher.RequestsTo(Received.SinglePath));
        Assert.Equal(["USER_TOTAL_TIME 1"], server.Publisher.Fields("session", "$gameMode", "sessionId"));
    }

    [Theory]
    [InlineData(ServerMood.Down)]
    [InlineData(ServerMood.Answers500)]
    [InlineData(ServerMood.AnswersRubbish)]
    public void A_failing_server_holds_nothing_up_and_gets_the_records_once_it_is_well(ServerMood mood)
    {
        using var server = new PublisherServer(mood);
        using var sdk = Sdk.Start(server.Setup);
        // The start has finished although its fetch failed, so the log calls below work without a
        // configuration.
        Assert.Equal(ExecState.Failed, VexlarConfig.UpdateFromNet);

        Sdk.Mark(1, 2, 3);

        // One warning for the configuration, and one for the batch.
        sdk.Await(() => sdk.Logged.Count(line => line.Level == LogLevel.Warning) >= 2);
        QuitAndComeBackToAHealthyServer(sdk, server);
    }

    [Fact]
    public void A_hanging_server_holds_up_no_frame_and_not_the_quit()
    {
        using var server = new PublisherServer(ServerMood.Hangs);
        using var sdk = Play.Launch(server.Setup);
        Sdk.Mark(1, 2, 3);
        sdk.Await(() => server.Failed.Contains(Received.ConfigPath) && server.Failed.Contains(Received.BatchPath));

        // With both requests still open: frames, a read of the configuration, a stop and a continue.
        sdk.Wait(20);
        // The read does not wait for the open fetch but gives the value used without a reply.
        Assert.Equal(1, VexlarConfig.Instance<VexlarUMPConfig>().v_ump_consent);
        sdk.Pause();
        Assert.Equal(ExecState.Processing, VexlarConfig.UpdateFromNet);
        // The 20 seconds are longer than the period of the batches, so this shows that no second
        // batch starts while the first is open.
        Assert.Single(server.Failed, Received.BatchPath);

        // Had the quit sat out any request, its time-out would be in the log; had it left one running, the fetch would not be over.
        sdk.Quit();
        Assert.False(sdk.HasLogged("No reply"));
        Assert.Equal(ExecState.Failed, VexlarConfig.UpdateFromNet);
        QuitAndComeBackToAHealthyServer(sdk, server);
    }

    [Fact]
    public void The_frames_that_hand_its_work_to_other_threads_allocate_nothing()
    {
        using var server = new PublisherServer();
        using var sdk = Sdk.Start(server.Setup);
        Sdk.Mark(1);

        // Longer than the period of the batches.
        var before = GC.GetAllocatedBytesForCurrentThread();
        sdk.Wait(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Proves that a batch did go out; without one, the zero above would say nothing.
        sdk.Await(() => server.Publisher.Marks.Any());
        Assert.Equal([1], server.Publisher.Marks);
    }

    [Fact]
    public void A_call_fails_in_one_way_whatever_went_wrong()
    {
        using var hanging = new PublisherServer(ServerMood.Hangs);
        using var broken = new PublisherServer(ServerMood.Answers500);
        var http = new Services().Http;

        Assert.Contains("No reply", Failure(new HttpCall(HttpMethod.Get, hanging.Address) { Timeout = TimeSpan.FromMilliseconds(50) }));
        Assert.Equal("InternalServerError", Failure(new HttpCall(HttpMethod.Post, broken.Address) { JsonBody = "{}" }));
        Assert.NotEmpty(Failure(new HttpCall(HttpMethod.Get, "not an address")));

        // Assert.Throws accepts this exact type only, so a cancellation from the time-out, an
        // error status and an unreadable address must all be turned into it.
        string Failure(HttpCall call) => Assert.Throws<HttpRequestException>(() => http.Send(call)).Message;
    }

    static void QuitAndComeBackToAHealthyServer(Play sdk, PublisherServer server)
    {
        sdk.Quit();
        // Nothing has got through so far, so the marks that arrive after the restart must come
        // from the saved data.
        Assert.Empty(server.Publisher.Requests);

        server.Mood = ServerMood.Well;
        sdk.StartAgain();
        // Waiting for the first mark is enough, since the stored three travel in one batch.
        sdk.Await(() => server.Publisher.Marks.Any());
        Assert.Equal([1, 2, 3], server.Publisher.Marks);
    }
}
