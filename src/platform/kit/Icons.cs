/*
 * Holds the kit's glyphs as shared pictures, one static field for each, loaded by name from the
 * icon folder. The fields are filled together when the class is first initialised, not one by one
 * as they are used. An exception from a single load would therefore fail the whole class, and with
 * it every button that takes an icon from here.
 */
namespace Skarnel.Platform;

/// <summary>White glyphs for buttons. Tint one to show it on cream.</summary>
[ProcessWide]
public static class Icons
{
    /// <summary>
    /// Buttons.ForAd puts this on its orange button.
    /// </summary>
    public static readonly Picture Ad = Load("ad");
    public static readonly Picture Back = Load("back");
    public static readonly Picture Camera = Load("camera");
    public static readonly Picture Cart = Load("cart");
    public static readonly Picture Check = Load("check");
    public static readonly Picture Clock = Load("clock");
    public static readonly Picture Close = Load("close");
    public static readonly Picture Crop = Load("crop");
    public static readonly Picture Down = Load("down");
    public static readonly Picture Eye = Load("eye");
    public static readonly Picture Grid = Load("grid");
    public static readonly Picture Home = Load("home");
    public static readonly Picture Left = Load("left");
    public static readonly Picture Lock = Load("lock");
    public static readonly Picture Mirror = Load("mirror");
    public static readonly Picture Music = Load("music");
    public static readonly Picture Next = Load("next");
    public static readonly Picture Offline = Load("offline");
    /// <summary>
    /// Within this class the name means this picture and hides the kit's colours of the same name.
    /// </summary>
    public static readonly Picture Palette = Load("palette");
    public static readonly Picture Pencil = Load("pencil");
    public static readonly Picture Play = Load("play");
    public static readonly Picture Plus = Load("plus");
    public static readonly Picture Replay = Load("replay");
    public static readonly Picture Right = Load("right");
    public static readonly Picture Rotate = Load("rotate");
    public static readonly Picture Save = Load("save");
    /// <summary>
    /// Likewise hides the Settings record within this class.
    /// </summary>
    public static readonly Picture Settings = Load("settings");
    public static readonly Picture Share = Load("share");
    public static readonly Picture Skip = Load("skip");
    public static readonly Picture Sofa = Load("sofa");
    public static readonly Picture Sound = Load("sound");
    public static readonly Picture Star = Load("star");
    public static readonly Picture Trash = Load("trash");
    public static readonly Picture Up = Load("up");
    public static readonly Picture Update = Load("update");
    public static readonly Picture Vibration = Load("vibration");

    /// <summary>
    /// The name carries no extension: "ad" becomes "ui/icons/ad". A new icon needs a picture under
    /// that name as well as a field here.
    /// </summary>
    static Picture Load(string name) => Picture.Svg($"ui/icons/{name}");
}
