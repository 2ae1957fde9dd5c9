/*
 * Turns a locale such as "pt-BR" into the English name of its language by looking up the part
 * before the first hyphen in a fixed table. DeviceValues.Language gets its text here.
 */
namespace Skarnel.Platform;

/// <summary>The game ships without the system's culture data, so it keeps the names itself.</summary>
static class LanguageNames
{
    /// <summary>
    /// Keys are bare language codes; one with a region would never be found. Case is ignored, so
    /// "PT-br" works too.
    /// </summary>
    static readonly Dictionary<string, string> ByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ar"] = "Arabic",
        ["cs"] = "Czech",
        ["da"] = "Danish",
        ["de"] = "German",
        ["el"] = "Greek",
        ["en"] = "English",
        ["es"] = "Spanish",
        ["fa"] = "Persian",
        ["fi"] = "Finnish",
        ["fr"] = "French",
        ["he"] = "Hebrew",
        ["hi"] = "Hindi",
        ["hu"] = "Hungarian",
        ["id"] = "Indonesian",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["nb"] = "Norwegian",
        ["nl"] = "Dutch",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ro"] = "Romanian",
        ["ru"] = "Russian",
        ["sv"] = "Swedish",
        ["th"] = "Thai",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["vi"] = "Vietnamese",
        ["zh"] = "Chinese",
    };

    /// <summary>
    /// "pt-BR" splits into "pt" and "BR", and "pt" gives "Portuguese". A locale without a hyphen is
    /// looked up whole, and an empty or unlisted one gives "Unknown".
    /// </summary>
    public static string Of(string locale) => ByCode.GetValueOrDefault(locale.Split('-')[0], "Unknown");
}
