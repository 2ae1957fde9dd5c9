/*
 * Checks how VDataPool keeps values in memory, writes them to its file and reads them back after
 * damage. Each test starts the SDK on a disk of its own, some with prepared data, and inspects the
 * saved entries.
 */
namespace Vexlar.Tests;

public class DataPoolTests
{
    [Fact]
    public void The_file_is_first_written_at_a_stop_with_each_value_as_JSON_text()
    {
        using var sdk = Sdk.Start(Sdk.Alone);
        VDataPool.Save("name", "abc");
        VDataPool.Save("gone", 1);
        // A computed null removes the key, so ComputeIfPresent then finds nothing to change and
        // must not create it.
        VDataPool.Compute<int?>("gone", (_, _) => null);
        Assert.False(VDataPool.ComputeIfPresent<int>("gone", old => old + 1));
        sdk.Wait(1);
        Assert.False(sdk.HasSavedData());

        sdk.Pause();
        var saved = sdk.SavedData();
        // Each value is JSON text of its own, so a saved string keeps its quotes.
        Assert.Equal("\"abc\"", saved["name"]);
        Assert.Equal("1", saved["Session_Count"]);
        Assert.Equal("\"2026-03-02 09:00:00+00:00\"", saved["FIRST_DATE"]);
        Assert.Equal("1772442000000", saved["CREATE_DATE"]);
        Assert.DoesNotContain("gone", saved.Keys);
    }

    [Fact]
    public void Null_and_unreadable_values_count_as_absent_and_spoil_no_other()
    {
        using var sdk = Sdk.Start(Sdk.Alone.WithData("""
            {"nothing": null, "Session_Count": "41", "FIRST_DATE": "\"2026-02-20 23:30:00-07:00\"", "LATEST_DATE": "7", "Request_Queue": "[null]", "VEXLAR_CONFIG": "[oops"}
            """));
        Assert.False(VDataPool.HasKey("nothing"));
        Assert.Equal(42, VPlayerInfoRepo.SessionId);
        // 23:30 at seven hours behind UTC is 06:30 the next day, so the offset has to be applied
        // before the date is taken.
        Assert.Equal(new DateOnly(2026, 2, 21), VPlayerInfoRepo.FirstLoginDate);
        sdk.NextFlush();
    }

    [Theory]
    [InlineData("{\"Session_Count\": \"4")]
    [InlineData("{\"Session_Count\": {}}")]
    [InlineData("null")]
    public void A_damaged_file_is_kept_aside(string text)
    {
        using var sdk = Sdk.Start(Sdk.Alone.WithData(text));
        sdk.Quit();
        Assert.Equal("1", sdk.SavedData()["Session_Count"]);
        Assert.Contains(sdk.Disk.Files, file => file.Key.Contains("damaged") && System.Text.Encoding.UTF8.GetString(file.Value) == text);
    }

    [Fact]
    public void A_save_that_fails_halfway_leaves_the_previous_file()
    {
        using var sdk = Sdk.Start(Sdk.Alone);
        sdk.StartAgain();
        sdk.Disk.Fails = path => path.Contains("Data.txt");
        sdk.Quit();
        // The first run saved 1. The second counted to 2 in memory, but its write failed, so the
        // file must still say 1.
        Assert.Equal("1", sdk.SavedData()["Session_Count"]);
    }

    [Fact]
    public void Threads_that_share_a_counter_lose_no_update()
    {
        using var sdk = Sdk.Start(Sdk.Alone);
        // Reading the old value and storing the new one must be a single step, or parallel calls
        // would overwrite each other's additions.
        Parallel.For(0, 20_000, _ => VDataPool.Compute<int>("count", (_, old) => old + 1));
        Assert.Equal(20_000, VDataPool.GetOrDefault("count", 0));
    }
}
