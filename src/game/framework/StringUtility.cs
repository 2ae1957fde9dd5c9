/*
 * Wraps text in rich-text tags and formats whole-number percentages, each as a stateless extension
 * method apart from the percent cache.
 */
namespace Skarnel;

/// <summary>Rich-text tags, and percent texts that cost nothing to show again.</summary>
public static class StringUtility
{
    static readonly Dictionary<int, string> perDictionary = [];

    /// <summary>
    /// The first request for a number formats and stores its text, and later ones return that same
    /// string. Entries are not evicted, so the cache grows with each distinct number.
    /// </summary>
    public static string ToPercentString(this int num) => perDictionary.TryGetValue(num, out var text) ? text : perDictionary[num] = $"{num}%";

    public static string ToColorString(this string value, string color) => $"<color={color}>{value}</color>";

    public static string ToColorString(this string value, Color color) => value.ToColorString("#" + color.ToHex());

    public static string ToLinkString(this string value, string link) => $"<link={link}>{value}</link>";

    public static string ToUnderlinedString(this string value) => $"<u>{value}</u>";

    public static string ToItalicString(this string value) => $"<i>{value}</i>";

    public static string ToBoldString(this string value) => $"<b>{value}</b>";

    public static string ToStrikethought(this string value) => $"<s>{value}</s>";
}
