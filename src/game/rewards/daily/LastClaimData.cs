namespace Skarnel;

/// <summary>How far the player has come on the daily track.</summary>
/// <param name="timeClaim">When the wait for the next day began, in local time.</param>
/// <param name="claimId">The last day that was claimed, or 0.</param>
public sealed record LastClaimData(DateTime timeClaim, int claimId);
