namespace Skarnel;

public static partial class GameUtils
{
    const float SlideTime = 0.3f;

    /// <summary>Shows a picture in a box, in its own proportions.</summary>
    public static void SetIcon(Image? image, Picture? avatar, float defaultWidth, float defaultHight)
    {
        if (image is null || avatar is null)
            return;

        image.Size = new Vector2(defaultWidth, defaultHight) * avatar.Size / Math.Max(avatar.Size.X, avatar.Size.Y);
        image.Picture = avatar;
    }

    /// <summary>Highest first, so that lower children are drawn in front.</summary>
    public static void SortChildByPositionY(Node trans)
    {
        foreach (var (index, child) in trans.Children.OrderByDescending(child => child.WorldPosition.Y).ToList().Index())
            child.SiblingIndex = index;
    }

    /// <summary>Slides to a world position.</summary>
    public static Tween TurnOn(Node trans, Vector2 pos) => trans.TweenWorldPosition(pos, SlideTime).Eased(Ease.InOutSine);

    /// <summary>Slides to a world position, and is deactivated there.</summary>
    public static Tween TurnOff(Node trans, Vector2 pos) => TurnOn(trans, pos).Then(() => trans.SetActive(false));
}
