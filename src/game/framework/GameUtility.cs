using System.Globalization;

namespace Tiravo;

public static partial class GameUtility
{
    const double Q = 1e27;

    static readonly (double Scale, string Suffix)[] Magnitudes =
        [(Q, "Q"), (1e24, "Y"), (1e21, "Z"), (1e18, "E"), (1e15, "P"), (1e12, "T"), (1e9, "G"), (1e6, "M"), (1e3, "K")];

    static readonly Dictionary<float, Wait> waitDictionary = [];

    public static Camera Camera => Camera.Main;

    /// <summary>The world point under the pointer.</summary>
    public static Vector2 PointerInWorld => Camera.ScreenToWorld(Input.Pointer);

    /// <summary>Whether the device is on any network.</summary>
    public static bool InternetReachable() => Services.Current.Reachability.IsReachable;

    /// <summary>The one shared wait of so many game seconds.</summary>
    public static Wait GetWait(float time) => waitDictionary.TryGetValue(time, out var wait) ? wait : waitDictionary[time] = Wait.Seconds(time);

    /// <summary>1260 becomes "1.3K". Ties go to the even digit; the decimal separator is the player's.</summary>
    public static string SimpleText(double money, int afterDot)
    {
        if (!double.IsFinite(money))
            return "";

        if (money / Q >= 1000)
            return SimpleText(money / Q, 0) + "Q";

        foreach (var (scale, suffix) in Magnitudes)
        {
            if (money / scale >= 1)
                return Rounded(money / scale, afterDot) + suffix;
        }

        return Rounded(money, 0);

        // Adding zero turns a negative zero into a plain one.
        static string Rounded(double value, int digits) => (Math.Round(value, digits) + 0).ToString("G15", CultureInfo.CurrentCulture);
    }

    /// <summary>Hours, minutes and seconds; the hours do not wrap at 24.</summary>
    public static string SecondToTime(int second) => $"{second / 3600:00}:{second % 3600 / 60:00}:{second % 60:00}";

    /// <summary>The widgets under the pointer, front to back.</summary>
    public static List<Widget> GetEventSystemRaycastResults() => Raycast.At(Input.Pointer);

    public static bool IsPointerOverUIElement() => IsPointerOverUIElement(GetEventSystemRaycastResults());

    public static bool IsPointerOverUIElement(List<Widget> hits) => hits.Exists(hit => hit.Layer == Widget.InterfaceLayer);
}
