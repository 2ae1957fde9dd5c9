namespace Skarnel.Headless;

/// <summary>The checkout that this build came from. Tools and tests work on its content, not on a copy.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Skarnel.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"No Skarnel.slnx above {AppContext.BaseDirectory}.");
    }
}
