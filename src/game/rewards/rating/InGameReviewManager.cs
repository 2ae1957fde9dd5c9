/*
 * Asks the store for a review in a routine with two waits: first for the request, then for the
 * sheet, launched with the info that the request returned.
 */
using Pyxlor;

namespace Skarnel;

/// <summary>Hands a pleased player to the store's review sheet. Errors are only logged.</summary>
public sealed class InGameReviewManager : Singleton<InGameReviewManager>
{
    public void Request() => StartRoutine(RequestReviews());

    static Routine RequestReviews()
    {
        var reviewManager = Services.Current.StoreReview;
        var request = reviewManager.RequestFlow();
        yield return Wait.Until(() => request.IsCompleted);

        var (error, playReviewInfo) = request.Result;
        if (error == ReviewError.None)
        {
            var launch = reviewManager.LaunchFlow(playReviewInfo);
            yield return Wait.Until(() => launch.IsCompleted);
            error = launch.Result;
        }

        // Holds the result of whichever step ran last, so this one check covers both.
        if (error != ReviewError.None)
            Log.Info("In game review : " + error);
    }
}
