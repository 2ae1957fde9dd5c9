/*
 * Plays one session from the home scene through the daily track, the wheel and the free coins,
 * photographing on the way. The steps share that game, so each relies on the popups closed before
 * it and on Take's wait for the screen to settle.
 */
namespace Skarnel.Workshop;

/// <summary>A week on the daily track, a turn of the wheel, and the free coins.</summary>
sealed class RewardsShoot : IPhotoShoot
{
    public void Run(Album album)
    {
        using var game = Play.AtHome(level: 3, gold: 240, album.Setup);
        Take("rewards-home");

        game.Press("Daily");
        Take("daily");
        for (var day = 1; day <= RewardLists.Days; day++)
        {
            game.Press("Claim");
            if (day is 2 or RewardLists.Days)
                Take($"daily-claim-{day}");
            game.Press("Claim x1");
            if (day is 3 or RewardLists.Days)
                Take($"daily-after-{day}");
            // Twenty-five hours is more than a full day, so the next turn finds a new reward to
            // claim.
            game.Clock.Advance(TimeSpan.FromHours(25));
            game.Wait(2);
        }
        game.Press("Close");

        game.Press("Wheel");
        Take("wheel");
        game.Press("Free spin");
        Take("wheel-spinning");
        game.Wait(2);
        Take("wheel-claim");
        game.Press("Claim x1");
        game.Press("Close");
        game.Wait(1);

        game.Press("Add gold");
        Take("free-coins");

        void Take(string name)
        {
            game.Wait(2);
            album.Take(game, name);
        }
    }
}
