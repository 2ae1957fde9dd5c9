/*
 * Builds an unsolved preview of each named figure through Forge and, if asked, draws the ones that
 * worked on one sheet. FigureBook has already turned the names into figures by the time the action
 * runs.
 */
using System.CommandLine;

namespace Skarnel.Workshop;

static class DraftCommand
{
    public static Command Create()
    {
        var names = FigureBook.Names();
        var file = new Option<FileInfo?>("--out") { Description = "A PNG file to draw the figures in." };

        var command = new Command("draft", "Checks figures and shows them with bolts, without solving them.") { names, file };
        command.SetAction(given =>
        {
            var figures = given.GetRequiredValue(names);
            var drafts = new List<(string, LevelData)>();
            foreach (var figure in figures)
            {
                // Both the constructor and Preview throw FormatException, so a bad figure costs
                // only its own place on the sheet.
                try
                {
                    drafts.Add((figure.Name, new Forge(figure).Preview()));
                }
                catch (FormatException fault)
                {
                    Console.WriteLine($"{figure.Name} {fault.Message}");
                }
            }

            if (given.GetValue(file) is { } picture && drafts.Count > 0)
                ContactSheet.Save(picture.FullName, drafts);
            // A single failed figure makes this 1, even though the picture of the others has been
            // saved.
            return drafts.Count == figures.Length ? 0 : 1;
        });
        return command;
    }
}
