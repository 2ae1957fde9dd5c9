/*
 * Builds a square card whose icon and label are scaled from one size, and keeps both children for
 * callers to change later.
 */
namespace Skarnel;

/// <summary>A prize on a card, with its amount across the foot.</summary>
public sealed class RewardView : Card
{
    public RewardView(Picture? picture = null, string amount = "", float size = 200, Color? color = null) : base(color)
    {
        Size = new Vector2(size);
        Icon = Add(new Image(picture).Sized(size * 0.74f));
        // At size 200 the label is 200 by 80, its type 56, offset -12 from the bottom anchor.
        Amount = Add(new Label(amount, TextStyles.Outlined(size * 0.28f, Palette.Wood)).Sized(size, size * 0.4f).Floating().Anchored(Engine.Anchor.Bottom, 0, -size * 0.06f));
    }

    public Image Icon { get; }

    public Label Amount { get; }

    public RewardView Showing(out Image icon, out Label amount)
    {
        (icon, amount) = (Icon, Amount);
        return this;
    }
}
