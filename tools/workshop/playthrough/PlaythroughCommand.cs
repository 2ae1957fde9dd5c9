/*
 * Defines the playthrough command and runs it. One game is launched as a new player, a single
 * Playthrough goes through the chapters in order, and a line of totals follows each. The exit code
 * is 0 when the final check holds and 1 on a PlayException.
 */
using System.CommandLine;

namespace Skarnel.Workshop;

static class PlaythroughCommand
{
    public static Command Create()
    {
        // The default is worked out only when the option is not given.
        var chapters = new Option<int>("--chapters") { Description = "Stops after so many.", DefaultValueFactory = _ => ChapterData.LoadAll().Count };
        var command = new Command("playthrough", "Plays the game from an empty data folder to its end, by presses alone, and checks the books.") { chapters };
        command.SetAction(given => Run(given.GetValue(chapters)));
        return command;
    }

    static int Run(int chapters)
    {
        using var game = Play.Launch(new Setup { NewPlayer = true });
        var player = new Playthrough(game);
        try
        {
            foreach (var chapter in ChapterData.LoadAll().Take(chapters))
            {
                player.PlayChapter(chapter);
                Console.WriteLine($"{chapter.Name,-20} {player}");
            }

            // Runs after a shortened playthrough too, so the restart check is never skipped on
            // success.
            player.Finish();
            Console.WriteLine("Played to the end, and the books add up");
            return 0;
        }
        catch (PlayException failure)
        {
            Console.WriteLine($"FAILED at {player.Whereabouts}: {failure.Message}");
            return 1;
        }
    }
}
