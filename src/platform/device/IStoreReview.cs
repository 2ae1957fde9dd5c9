namespace Skarnel.Platform;

public enum ReviewError
{
    None,
    RequestingFlow,
    LaunchingFlow,
}

/// <summary>The store's own review sheet. The store decides whether it shows, and never says what the player did.</summary>
public interface IStoreReview
{
    Task<(ReviewError Error, string Ticket)> RequestFlow();

    Task<ReviewError> LaunchFlow(string ticket);
}

sealed class LoggedStoreReview : IStoreReview
{
    public Task<(ReviewError Error, string Ticket)> RequestFlow() => Task.FromResult((ReviewError.None, Settings.Current.ApplicationId));

    public Task<ReviewError> LaunchFlow(string ticket)
    {
        Log.Info($"Store review requested for {ticket}");
        return Task.FromResult(ReviewError.None);
    }
}

public sealed partial class Services
{
    public IStoreReview StoreReview { get; set; } = new LoggedStoreReview();
}
