/*
 * Turns the command line into a name filter and hands it to DecorSheets, which does the drawing.
 */
using System.CommandLine;

namespace Skarnel.Workshop;

/// <summary><c>workshop decor sheet</c>: draws the catalogue for looking over.</summary>
static class DecorCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where to write the pictures.", Required = true };
        var only = new Argument<string[]>("names") { Description = "Draw only the items and rooms whose name contains one of these." };
        var sheet = new Command("sheet", "Draw every item with its skins, and every room furnished.") { folder, only };
        sheet.SetAction(given =>
        {
            var names = given.GetValue(only) ?? [];
            // Without names the filter lets everything through. Otherwise one matching part is
            // enough and case doesn't matter: "lamp" finds "Floor Lamp". The same filter is put to
            // items and rooms alike.
            new DecorSheets(given.GetRequiredValue(folder)).Write(name => names.Length == 0 || names.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase)));
        });
        return new Command("decor", "Work on the decor items and rooms.") { sheet };
    }
}
