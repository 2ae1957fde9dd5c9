using System.Text.RegularExpressions;

namespace Skarnel.Engine;

/// <summary>What the open tags say about a stretch of text.</summary>
readonly record struct Marks(Color? Color, string? Link, bool Bold, bool Italic, bool Underline, bool Strike);

/// <summary>Reads the tags <c>color</c>, <c>link</c>, <c>b</c>, <c>i</c>, <c>u</c> and <c>s</c>. Anything else in angle brackets is text.</summary>
static partial class RichText
{
    /// <summary>Words, runs of spaces and line breaks, each with its marks.</summary>
    public static IEnumerable<(string Text, Marks Marks)> Pieces(string text)
    {
        var marks = default(Marks);
        foreach (Match token in Token().Matches(text))
        {
            if (!token.Groups["tag"].Success)
            {
                yield return (token.Value, marks);
                continue;
            }

            var opens = !token.Groups["close"].Success;
            var value = opens ? token.Groups["value"].Value : null;
            marks = token.Groups["tag"].Value switch
            {
                "color" => marks with { Color = Color.TryParse(value, out var color) ? color : null },
                "link" => marks with { Link = value },
                "b" => marks with { Bold = opens },
                "i" => marks with { Italic = opens },
                "u" => marks with { Underline = opens },
                _ => marks with { Strike = opens },
            };
        }
    }

    [GeneratedRegex(@"<(?<close>/)?(?<tag>color|link|[bius])(=(?<value>[^>]*))?>|\n| +|<?[^< \n]+|<")]
    private static partial Regex Token();
}
