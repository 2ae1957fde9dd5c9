namespace Vexlar.Tests;

public sealed class SendQueueTests : IDisposable
{
    readonly FakePublisher publisher = new();
    readonly Play sdk;

    public SendQueueTests()
    {
        sdk = Sdk.Start(Sdk.With(publisher));
        sdk.NextFlush();
        publisher.Requests.Clear();
    }

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void Offline_the_newest_101_are_kept_and_then_go_in_one_batch()
    {
        publisher.Offline = true;
        Sdk.Mark(Enumerable.Range(1, 150));
        sdk.NextFlush();
        publisher.Offline = false;
        sdk.Wait(14);
        Assert.Empty(publisher.Requests);

        sdk.Wait(40);
        Assert.Single(publisher.Requests);
        Assert.Equal(Enumerable.Range(50, 101), publisher.Marks);
    }

    [Fact]
    public void A_flush_spares_what_took_the_place_of_dropped_records()
    {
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
            App.SetFocused(false);
            App.SetFocused(continuesMeanwhile);
        });
        sdk.NextFlush();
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
        Assert.False(VDataPool.HasKey("Request_Queue"));
        sdk.NextFlush();
        Assert.Equal([1, 2, 3], publisher.Marks);
    }

    [Fact]
    public void A_quit_without_the_focus_keeps_the_records_from_before_and_after_its_loss()
    {
        Sdk.Mark(1);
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
        sdk.Pause();
        Assert.False(sdk.HasLogged("has been sent failed"));

        publisher.BatchReply = """{"successCount": 0, "failCount": 1, "errors": [{"exception": "Bad column", "data": "row"}]}""";
        publisher.SingleReply = "Go\r\n away";
        Sdk.Mark(1);
        sdk.NextFlush();
        sdk.NextFlush();
        sdk.Pause();
        Assert.Equal([1], publisher.Marks);
        Assert.True(sdk.HasLogged("row has been sent failed with the response of: Bad column"));
        Assert.True(sdk.HasLogged("} has been sent failed with the response of: Go away"));
    }

    [Fact]
    public void A_rejected_record_is_logged_without_its_tokens()
    {
        VexlarFirebase.firebaseToken = "push-secret";
        publisher.SingleReply = """Bad envelope {"data":"{\"purchaseToken\":\"store-secret\"}"}""";
        sdk.Pause();
        Assert.True(sdk.HasLogged("has been sent failed with the response of: Bad envelope"));
        Assert.False(sdk.HasLogged("secret"));
    }

    void DuringTheNextBatch(Action happening) => publisher.Meanwhile = (_, _) =>
    {
        publisher.Meanwhile = null;
        happening();
    };
}
