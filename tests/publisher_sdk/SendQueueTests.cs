/*
 * Follows records from the log call through the send queue to their delivery in batches, across
 * lost connections, stops, kills and damaged storage. Sdk.Mark makes numbered resource records, so
 * publisher.Marks shows which ones arrived, in what order and how often. A stop writes the waiting
 * records to the saved data under "Request_Queue", and a continue or a new start takes them back.
 * Several tests act while a batch is under way, when the queue in memory, the stored copy and the
 * server can disagree.
 */
namespace Vexlar.Tests;

public sealed class SendQueueTests : IDisposable
{
    readonly FakePublisher publisher = new();
    readonly Play sdk;

    public SendQueueTests()
    {
        sdk = Sdk.Start(Sdk.With(publisher));
        // Sends off what the start itself queued and forgets it, so that the tests can count
        // requests from zero.
        sdk.NextFlush();
        publisher.Requests.Clear();
    }

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void Offline_the_newest_101_are_kept_and_then_go_in_one_batch()
    {
        publisher.Offline = true;
        // The queue holds 101 records, so 1 to 49 are pushed out and 50 to 150 remain.
        Sdk.Mark(Enumerable.Range(1, 150));
        sdk.NextFlush();
        publisher.Offline = false;
        // A failed batch is not tried again the moment the network is back: nothing has arrived
        // after 14 seconds.
        sdk.Wait(14);
        Assert.Empty(publisher.Requests);

        sdk.Wait(40);
        Assert.Single(publisher.Requests);
        Assert.Equal(Enumerable.Range(50, 101), publisher.Marks);
    }

    [Fact]
    public void A_flush_spares_what_took_the_place_of_dropped_records()
    {
        // While 1 to 101 are on their way, the three new marks push 1 to 3 out of the full queue,
        // which then holds 4 to 104. Removing the first 101 entries after the delivery would lose
        // 102 to 104, so only the records that were sent may go.
        Sdk.Mark(Enumerable.Range(1, 101));
        DuringTheNextBatch(() => Sdk.Mark(102, 103, 104));
        sdk.NextFlush();
        sdk.NextFlush();
        Assert.Equal(Enumerable.Range(1, 104), publisher.Marks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_stop_stored_during_a_flush_is_not_sent_twice(bool continuesMeanwhile)
    {
        Sdk.Mark(1, 2);
        DuringTheNextBatch(() =>
        {
            Sdk.Mark(3);
            // This stop stores 1 and 2 although they are already on their way, because their
            // delivery is not yet certain.
            App.SetFocused(false);
            App.SetFocused(continuesMeanwhile);
        });
        sdk.NextFlush();
        // The relaunch reads the saved data as it stands. The delivery must therefore have taken 1
        // and 2 out of the stored queue as well, leaving only 3.
        if (!continuesMeanwhile)
            sdk.Relaunch();

        sdk.NextFlush();
        Assert.Equal([1, 2, 3], publisher.Marks);
    }

    [Fact]
    public void A_stop_stores_the_queue_and_a_continue_takes_it_back()
    {
        Sdk.Mark(1, 2, 3);
        App.SetPaused(true);
        Assert.Equal(3, JsonNode.Parse(sdk.SavedData()["Request_Queue"])!.AsArray().Count);

        App.SetPaused(false);
        // A stored copy left behind after the continue would be sent again if the game were killed
        // later.
        Assert.False(VDataPool.HasKey("Request_Queue"));
        sdk.NextFlush();
        Assert.Equal([1, 2, 3], publisher.Marks);
    }

    [Fact]
    public void What_the_server_has_is_forgotten_on_the_disk_and_a_kill_sends_nothing_twice()
    {
        Sdk.Mark(1);
        // Writes 1 to the disk and takes it back into memory, so the delivery below has to clear
        // the file too.
        sdk.Pause();
        Sdk.Mark(2);
        sdk.NextFlush();
        Assert.DoesNotContain("Request_Queue", sdk.SavedData().Keys);

        // Killed: no stop has written the file since the delivery.
        sdk.Relaunch();
        sdk.Started();
        Sdk.Mark(3);
        sdk.Pause();
        Sdk.Mark(4);
        sdk.NextFlush();
        sdk.Relaunch();
        sdk.Started();
        sdk.NextFlush();
        sdk.StartAgain();
        sdk.NextFlush();

        Assert.Equal([1, 2, 3, 4], publisher.Marks);
        // An envelope holds its record as text, hence the second parse. Comparing the uuids also
        // covers records that are not marks, such as those of sessions.
        var ids = publisher.Requests.SelectMany(request => request.Envelopes).Select(envelope => (string)JsonNode.Parse((string)envelope["data"]!)!["uuid"]!).ToList();
        Assert.Equal(ids.Distinct(), ids);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 8)]
    public void A_damaged_stored_queue_sends_only_whole_envelopes_and_says_what_it_dropped(int from, int to)
    {
        // The first five are not envelopes at all. The others have, in turn, null data, no send
        // time, a send time that is not a number and an empty event name.
        string[] damaged =
        [
            "{}", "null", "5", "\"x\"", "[]",
            """{"data": null, "clientSendTime": 1, "event": "v_sdk_resource_data", "packageName": "p", "platform": "android"}""",
            """{"data": "{\"amount\": 8}", "event": "v_sdk_resource_data", "packageName": "p", "platform": "android"}""",
            """{"data": "{\"amount\": 9}", "clientSendTime": "soon", "event": "v_sdk_resource_data", "packageName": "p", "platform": "android"}""",
            """{"data": "{\"amount\": 10}", "clientSendTime": 1, "event": "", "packageName": "p", "platform": "android"}""",
        ];
        const string whole = """{"data": "{\"amount\": 7}", "clientSendTime": 1, "event": "v_sdk_resource_data", "packageName": "p", "platform": "android"}""";
        // Both bounds are inclusive: 0 and 8 take all nine damaged entries, so the log must speak
        // of 9 dropped out of 10.
        var entries = damaged[from..(to + 1)].Append(whole);
        sdk.Quit();
        using var restarted = Sdk.Start(Sdk.With(publisher).WithData(new JsonObject { ["Request_Queue"] = $"[{string.Join(", ", entries)}]" }.ToJsonString()));
        restarted.NextFlush();

        Assert.Equal([7], publisher.Marks);
        // An entry with a gap must be dropped, not passed on with null in place of the missing
        // member.
        Assert.All(publisher.RequestsTo(Received.BatchPath).SelectMany(request => request.Envelopes), envelope =>
            Assert.All(envelope.AsObject(), member => Assert.NotNull(member.Value)));
        Assert.True(restarted.HasLogged($"Dropped {to - from + 1} of the {to - from + 2} entries of \"Request_Queue\""));
    }

    [Fact]
    public void A_quit_without_the_focus_keeps_the_records_from_before_and_after_its_loss()
    {
        Sdk.Mark(1);
        // The loss of focus counts as a stop: it stores 1 and reports the session. The quit inside
        // StartAgain must add 2 to the stored records but send no second session record.
        App.SetFocused(false);
        Sdk.Mark(2);
        sdk.StartAgain();
        sdk.NextFlush();
        Assert.Equal([1, 2], publisher.Marks);
        Assert.Single(publisher.Records("session"));
    }

    [Fact]
    public void Rejected_records_are_logged_and_not_sent_again()
    {
        // The publisher still accepts everything here, which shows that a normal reply to a single
        // record is not taken for a rejection.
        sdk.Pause();
        Assert.False(sdk.HasLogged("has been sent failed"));

        publisher.BatchReply = """{"successCount": 0, "failCount": 1, "errors": [{"exception": "Bad column", "data": "row"}]}""";
        publisher.SingleReply = "Go\r\n away";
        Sdk.Mark(1);
        sdk.NextFlush();
        // A second flush would deliver the mark again if the rejected record were still in the
        // queue.
        sdk.NextFlush();
        sdk.Pause();
        Assert.Equal([1], publisher.Marks);
        Assert.True(sdk.HasLogged("row has been sent failed with the response of: Bad column"));
        Assert.True(sdk.HasLogged("} has been sent failed with the response of: Go away"));
    }

    [Fact]
    public void A_rejected_record_is_logged_without_its_tokens()
    {
        // One token travels in the record itself and the other comes back in the server's reply.
        // Both end in "secret", so one search of the log covers them.
        VexlarFirebase.firebaseToken = "push-secret";
        publisher.SingleReply = """Bad envelope {"data":"{\"purchaseToken\":\"store-secret\"}"}""";
        sdk.Pause();
        Assert.True(sdk.HasLogged("has been sent failed with the response of: Bad envelope"));
        Assert.False(sdk.HasLogged("secret"));
    }

    /// <summary>
    /// The action is cleared before it runs, because a stop inside it sends a request of its own,
    /// which would otherwise start it again.
    /// </summary>
    void DuringTheNextBatch(Action happening) => publisher.Meanwhile = (_, _) =>
    {
        publisher.Meanwhile = null;
        happening();
    };
}
