/*
 * Lets a loopback server answer through the publisher's Answer method, and offers a Setup that
 * turns threads on and points both hosts at it.
 */
namespace Vexlar.Tests;

/// <summary>A <see cref="FakePublisher"/> behind a real server.</summary>
sealed class PublisherServer(FakePublisher publisher, ServerMood mood) : LoopbackServer(publisher.Answer, mood)
{
    public PublisherServer(ServerMood mood = ServerMood.Well) : this(new FakePublisher(), mood)
    {
    }

    public FakePublisher Publisher => publisher;

    public Setup Setup => Sdk.Alone with { UsesThreads = true, Settings = new Settings { ConfigHost = Address, IngestionHost = Address + "/" } };
}
