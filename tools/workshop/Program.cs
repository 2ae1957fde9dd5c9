/*
 * Sets the content root, builds the tree of commands and runs the one that the arguments name,
 * whose result becomes the exit code.
 */
using System.CommandLine;
using Skarnel.Workshop;

Content.Root = Repository.Content;

var workshop = new RootCommand("The developers' command line for Skarnel.")
{
    ShotsCommand.Create(),
    SoundsCommand.Create(),
    ClicksCommand.Create(),
    new Command("levels", "Works on the levels.")
    {
        VerifyCommand.Create(),
        ReportCommand.Create(),
        StallsCommand.Create(),
        SheetCommand.Create(),
        DraftCommand.Create(),
        ForgeCommand.Create(),
    },
    DecorCommand.Create(),
    PlaythroughCommand.Create(),
    MonkeyCommand.Create(),
    FaultsCommand.Create(),
    BenchCommand.Create(),
};

try
{
    // With the default handler off, a ContentException reaches the catch below and ends as one
    // message and exit code 1.
    return workshop.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (ContentException broken)
{
    Console.Error.WriteLine(broken.Message);
    return 1;
}
