namespace Skarnel.Workshop;

/// <summary>A walk through some of the game's screens, with a picture of each. <c>shots</c> finds every one by itself.</summary>
interface IPhotoShoot
{
    void Run(Album album);
}

/// <summary>Where the pictures go, and the window that they are taken in.</summary>
sealed class Album(string folder, (int Width, int Height) window)
{
    public Setup Setup => new() { Window = window };

    /// <summary>Takes a picture, once <paramref name="after"/> seconds have passed.</summary>
    public void Take(Play game, string name, float after = 0)
    {
        game.Wait(after);
        var path = Path.Combine(folder, name + ".png");
        game.Shoot(path);
        Console.WriteLine(path);
    }
}
