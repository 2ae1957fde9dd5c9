/*
 * Lays out five stars and spreads one rating over them by subtraction.
 */
namespace Skarnel;

/// <summary>A rating of up to five stars.</summary>
public sealed class UIStarController(UIStar[] _stars) : Component
{
    public static Widget Bar(out UIStarController controller)
    {
        UIStar[] stars = [new(), new(), new(), new(), new()];
        return new Row(2).Holding(stars).With(controller = new UIStarController(stars));
    }

    public void ApplyRating(double rating)
    {
        if (rating > 0)
            Node.SetActive(true);

        // A rating of 3.5 passes 3.5, 2.5, 1.5, 0.5 and -0.5: three full stars, a half and an
        // empty one.
        for (var i = 0; i < _stars.Length; i++)
            _stars[i].SetFill((float)(rating - i));
    }
}
