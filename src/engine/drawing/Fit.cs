namespace Skarnel.Engine;

/// <summary>How a picture fills a box of another shape.</summary>
public enum Fit
{
    /// <summary>As large as fits, in its own proportions.</summary>
    Contain,

    /// <summary>As small as covers the box, in its own proportions.</summary>
    Cover,

    Stretch,

    /// <summary>Repeated at its natural size.</summary>
    Tile,
}

public static class Fitting
{
    public static Vector2 Apply(this Fit fit, Vector2 picture, Vector2 box) => fit switch
    {
        Fit.Contain => picture * Math.Min(box.X / picture.X, box.Y / picture.Y),
        Fit.Cover => picture * Math.Max(box.X / picture.X, box.Y / picture.Y),
        Fit.Stretch => box,
        _ => picture,
    };
}
