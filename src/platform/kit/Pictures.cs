/*
 * Holds the interface's illustrations as shared fields, so that widgets use the same Picture
 * objects instead of loading their own. Each field hands its file name to Load, which turns it
 * into a path and asks Picture.Svg for the drawing. The fields are set together when the runtime
 * initialises the class, at the latest when one of them is first read. An exception in one
 * initialiser would therefore make the whole class unusable, not just that picture.
 */
namespace Skarnel.Platform;

/// <summary>
/// The interface's illustrations. Confetti, glow, rays, ring and sparkle are white, to be tinted. The glow and the rays are
/// soft, and shown large behind many a screen, so they are painted at half their pixels.
/// </summary>
[ProcessWide]
public static class Pictures
{
    public static readonly Picture AdBadge = Load("ad_badge");
    public static readonly Picture Backdrop = Load("backdrop");
    public static readonly Picture Bolt = Load("bolt");
    public static readonly Picture BoltHead = Load("bolt_head");
    public static readonly Picture BrokenBolt = Load("broken_bolt");
    public static readonly Picture Calendar = Load("calendar");
    public static readonly Picture Coin = Load("coin");
    public static readonly Picture CoinChest = Load("coin_chest");
    public static readonly Picture CoinPile = Load("coin_pile");
    public static readonly Picture CoinSack = Load("coin_sack");
    public static readonly Picture Coins = Load("coins");
    public static readonly Picture Confetti = Load("confetti");
    public static readonly Picture Crown = Load("crown");
    public static readonly Picture Drill = Load("drill");
    public static readonly Picture Gem = Load("gem");
    public static readonly Picture Gift = Load("gift");
    public static readonly Picture Glow = Load("glow").Soft(0.5f);
    public static readonly Picture Hand = Load("hand");
    public static readonly Picture Logo = Load("logo");
    public static readonly Picture Padlock = Load("padlock");
    public static readonly Picture Rays = Load("rays").Soft(0.5f);
    /// <summary>
    /// Ribbon falls back to this cloth for no colour, and for a colour other than the palette's
    /// orange, red or purple, which have the three cloths below.
    /// </summary>
    public static readonly Picture Ribbon = Load("ribbon");
    public static readonly Picture RibbonGold = Load("ribbon_gold");
    public static readonly Picture RibbonPurple = Load("ribbon_purple");
    public static readonly Picture RibbonRed = Load("ribbon_red");
    public static readonly Picture Ring = Load("ring");
    public static readonly Picture Screwdriver = Load("screwdriver");
    public static readonly Picture Shield = Load("shield");
    public static readonly Picture Shop = Load("shop");
    public static readonly Picture Sofa = Load("sofa");
    public static readonly Picture Sparkle = Load("sparkle");
    public static readonly Picture Star = Load("star");
    public static readonly Picture StarUnlit = Load("star_unlit");
    public static readonly Picture Stopwatch = Load("stopwatch");
    public static readonly Picture Tick = Load("tick");
    public static readonly Picture Trophy = Load("trophy");
    public static readonly Picture Wheel = Load("wheel");

    /// <summary>
    /// The name goes into the path as it is: "ad_badge" gives "ui/pictures/ad_badge". A renamed
    /// drawing needs its string here changed too, since the compiler can't check it.
    /// </summary>
    static Picture Load(string name) => Picture.Svg($"ui/pictures/{name}");
}
