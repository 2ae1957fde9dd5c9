/*
 * Builds the command that draws the pictures: its action makes one Album from the options and runs
 * the matching shoots on it, one after another.
 */
using System.CommandLine;

namespace Skarnel.Workshop;

static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var size = new WindowSizeOption();
        var only = new Option<string>("--only") { Description = "Only the shoots with this in their name.", DefaultValueFactory = _ => "" };

        var command = new Command("shots", "Draws a PNG of every screen.") { folder, size, only };
        command.SetAction(given =>
        {
            var album = new Album(given.GetRequiredValue(folder), given.GetValue(size));
            foreach (var shoot in Shoots(given.GetValue(only)!))
                shoot.Run(album);
        });
        return command;
    }

    /// <summary>
    /// Shoots are found by reflection, so a new one needs no registration, only IPhotoShoot and a
    /// public constructor without parameters. The filter ignores case: "sav" picks SavingShoot.
    /// </summary>
    static IEnumerable<IPhotoShoot> Shoots(string filter) =>
        from type in typeof(IPhotoShoot).Assembly.GetTypes()
        where type.IsClass && type.IsAssignableTo(typeof(IPhotoShoot)) && type.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)
        orderby type.Name
        select (IPhotoShoot)Activator.CreateInstance(type)!;
}
