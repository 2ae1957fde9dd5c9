/*
 * Saves one picture for each chosen chapter, showing its levels and specials in play order, in the
 * folder given by --out.
 */
using System.CommandLine;

namespace Skarnel.Workshop;

static class SheetCommand
{
    public static Command Create()
    {
        var numbers = new Argument<int[]>("chapters") { Description = "Chapter numbers, from 1. Without any, every chapter." };
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where to write the pictures.", Required = true };

        var command = new Command("sheet", "Draws a contact sheet of each chapter.") { numbers, folder };
        command.SetAction(given =>
        {
            // An empty or missing list fails the pattern, so every chapter is drawn. A number that
            // matches no chapter is passed over without a message.
            foreach (var chapter in ChapterData.LoadAll().Where(chapter => given.GetValue(numbers) is not [_, ..] chosen || chosen.Contains(chapter.Id + 1)))
            {
                ContactSheet.Save(Path.Combine(given.GetRequiredValue(folder).FullName, $"chapter-{chapter.Id + 1}.png"),
                    [.. LevelOptions.InPlayOrder(chapter).Select(name => (name, LevelData.Load(name)))]);
            }
        });
        return command;
    }
}
