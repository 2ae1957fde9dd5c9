/*
 * Defines the arguments that the level commands share, and the order in which a chapter's levels
 * are listed.
 */
using System.CommandLine;

namespace Skarnel.Workshop;

/// <summary>What the <c>levels</c> commands have in common.</summary>
static class LevelOptions
{
    public static Argument<string[]> Names() => new("levels")
    {
        Description = "Names of level files, such as 007. Without any, every level of every chapter.",
        DefaultValueFactory = _ => [.. ChapterData.LoadAll().SelectMany(InPlayOrder)],
        HelpName = "NAME",
    };

    public static Option<int> Jobs() =>
        new("--jobs") { Description = "How many levels are worked on at once.", DefaultValueFactory = _ => Environment.ProcessorCount };

    /// <summary>
    /// Puts the special at index i after the i-th chunk of LevelsPerSpecial normal levels. A chunk
    /// without a special stands alone.
    /// </summary>
    public static IEnumerable<string> InPlayOrder(ChapterData chapter) =>
        chapter.Levels.Chunk(ChapterData.LevelsPerSpecial).SelectMany((levels, i) => levels.Concat(chapter.Specials.Skip(i).Take(1)));
}
