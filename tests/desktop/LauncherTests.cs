/*
 * Drives the launcher's start-up code, from the command line and settings to the folder lock, the
 * log and the link filter, against real files. xUnit makes a new instance for each test case, so
 * each works in its own temporary folder, which Dispose deletes. Write puts a file there, and
 * Refusal runs the launcher with arguments that must fail and hands back its one line of complaint
 * for the test to compare.
 */
namespace Skarnel.Desktop.Tests;

/// <summary>Everything that happens before a window is needed. <c>.ci/window</c> checks the rest.</summary>
public sealed class LauncherTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("skarnel-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The text is split at spaces, so "--data-dir --help" arrives as two arguments and shows that
    /// an option is not taken for the missing path.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "unknown option '--fullscreen'")]
    [InlineData("--data-dir", "--data-dir needs a path")]
    [InlineData("--data-dir --help", "--data-dir needs a path")]
    [InlineData("--settings=", "--settings needs a path")]
    [InlineData("--settings=nowhere.json", "nowhere.json: the file is missing")]
    public void A_bad_command_line_gets_one_line(string arguments, string complaint) =>
        Assert.Contains(complaint, Refusal(arguments.Split(' ')));

    [Fact]
    public void Help_is_printed_and_refuses_nothing()
    {
        var (output, shown) = (new StringWriter(), new List<string>());
        // Exit code 0 and an empty list together mean that help went to the output and no refusal
        // was raised.
        Assert.Equal(0, Launcher.Run(["--help"], output, TextWriter.Null, refused: shown.Add));
        Assert.Contains("--data-dir", output.ToString());
        Assert.Empty(shown);
    }

    [Theory]
    [InlineData("""{ "verison": "2" }""", "verison: there is no such setting")]
    [InlineData("""{ "version": 2 }""", "version: ")]
    [InlineData("""{ "version": null }""", "version: ")]
    [InlineData("""{ "version": "2", "version": "3" }""", "version")]
    [InlineData("{\n\"version\" \"2\" }", "(line 2)")]
    [InlineData("[]", "expected a JSON object")]
    [InlineData("", "(line 1)")]
    public void Bad_settings_get_one_line_that_names_the_file(string json, string complaint)
    {
        var file = Write("mine.json", json);

        var line = Refusal("--data-dir", folder, "--settings", file);
        Assert.StartsWith($"Skarnel: {file}: ", line);
        Assert.Contains(complaint, line);
    }

    /// <summary>
    /// Opening a pipe that has no writer blocks, and /dev/zero has no end, so reading either would
    /// hang the test instead of failing it.
    /// </summary>
    [Theory]
    [InlineData("folder", "that is not a file")]
    [InlineData("pipe", "that is not a file")]
    [InlineData("zeros", "that is not a file")]
    [InlineData("large", "the file is too large")]
    public void Settings_that_are_no_file_or_too_large_are_refused_unread(string kind, string complaint)
    {
        var path = Path.Combine(folder, kind);
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                // Needs the mkfifo command, so this case runs on Unix-like systems.
                System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "zeros":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // Well-formed JSON with 2 << 20 = 2,097,152 digits, so its size is the one thing
                // to refuse.
                File.WriteAllText(path, $"{{ \"version\": \"{new string('1', 2 << 20)}\" }}");
                break;
        }

        Assert.StartsWith($"Skarnel: {path}: {complaint}", Refusal("--data-dir", folder, "--settings", path));
    }

    [Fact]
    public void Settings_are_overridden_key_by_key()
    {
        var shipped = Write("settings.json", """{ "applicationId": "shipped", "version": "1" }""");
        var mine = Write("mine.json", """{ "version": "2" } // just this one""");

        // The id comes from the shipped file and the version from the player's, which also shows
        // that a trailing // comment is accepted. In the last assertion the shipped file is
        // missing, and the id falls back to the default of a new Settings.
        var both = SettingsFiles.Load(shipped, mine);
        Assert.Equal(("shipped", "2"), (both.ApplicationId, both.Version));
        Assert.Equal(new Settings().ApplicationId, SettingsFiles.Load(shipped + ".gone", mine).ApplicationId);
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        // The lock is held by this same process, so it has to turn away a second taker within one
        // process too.
        using (DataFolderLock.Take(folder))
        {
            Assert.Contains("another copy is already running", Refusal("--data-dir", folder));

            // Whatever the player deletes inside the folder, the lock holds.
            foreach (var file in Directory.EnumerateFiles(folder))
                File.Delete(file);
            Assert.Contains("another copy is already running", Refusal("--data-dir", folder));
        }

        // Leaving the using block must release the lock, or this second Take would fail. The last
        // case passes the path of a file where a folder is expected.
        using var afterwards = DataFolderLock.Take(folder);
        Assert.NotNull(afterwards);
        Assert.Contains("can't use the data folder", Refusal("--data-dir", Write("a file", "")));
    }

    [Fact]
    public void The_log_stays_bounded_and_ends_with_the_latest_line()
    {
        using (new PlayerLog(folder))
        {
            // Writes at least 5 MB, enough to make the log roll over; however often it does, two
            // files may remain.
            for (var line = 0; line < 5000; line++)
                Log.Info(new string('x', 1000));
            Log.Error("the last line");
        }

        // Read after the log is disposed. In ordinal order '-' comes before '.', so
        // player-previous.log is first.
        var logs = new DirectoryInfo(Path.Combine(folder, "logs")).GetFiles();
        Assert.Equal(["player-previous.log", "player.log"], logs.Select(log => log.Name).Order(StringComparer.Ordinal));
        Assert.All(logs, log => Assert.InRange(log.Length, 1, PlayerLog.MaxBytes));
        Assert.EndsWith("the last line", File.ReadLines(Path.Combine(folder, "logs", "player.log")).Last());
    }

    [Theory]
    [InlineData("https://store.example/a?b=c", true)]
    [InlineData("market://details?id=game", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    public void A_remote_reply_opens_only_web_and_store_links(string address, bool opens)
    {
        var browser = new Browser();
        ((ILinks)browser).OpenRemote(address);
        Assert.Equal(opens, browser.Opened);
    }

    /// <summary>The one line on the console, which is also the one line shown in a box.</summary>
    static string Refusal(params string[] arguments)
    {
        var (errors, shown) = (new StringWriter(), new List<string>());
        // Exit code 1 goes with a refusal. The callback must receive the very line that the
        // console got, and only once.
        Assert.Equal(1, Launcher.Run(arguments, TextWriter.Null, errors, refused: shown.Add));
        var line = Assert.Single(errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal([line], shown);
        return line;
    }

    string Write(string name, string text)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>
    /// Implements Open alone, so OpenRemote is the interface's default method, which can be called
    /// only through ILinks. Opened tells whether that method let the address through.
    /// </summary>
    sealed class Browser : ILinks
    {
        public bool Opened { get; private set; }

        public void Open(string address) => Opened = true;
    }
}
