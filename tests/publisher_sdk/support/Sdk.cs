using System.Text;

namespace Vexlar.Tests;

/// <summary>Starts the SDK with no game around it.</summary>
static class Sdk
{
    public static Setup Alone { get; } = new()
    {
        NewPlayer = true,
        Start = (host, settings, services) =>
        {
            (Settings.Current, Services.Current) = (settings, services);
            App.Start(host);
            VexlarMain.BeforeSplashScreen();
            VexlarMain.Init();
            VexlarMain.AfterFirstScene();
        },
    };

    static string DataFile => Path.GetFullPath("data/Sdk/Data.txt", Play.DataFolder);

    public static Setup With(FakePublisher publisher, Action<Services>? more = null) => Alone with
    {
        Services = services =>
        {
            services.Http = publisher;
            more?.Invoke(services);
        },
    };

    /// <summary>Runs until the start-up is over.</summary>
    public static Play Start(Setup setup) => Play.Launch(setup).Started();

    public static Play Started(this Play play)
    {
        play.Await(() => VexlarMain.InitComplete);
        return play;
    }

    public static void StartAgain(this Play play, TimeSpan later = default)
    {
        play.Quit();
        play.Clock.Advance(later);
        play.Relaunch();
        play.Started();
    }

    /// <summary>Lets the next batch fall due.</summary>
    public static void NextFlush(this Play play)
    {
        play.Wait(0.2f);
        play.Clock.Advance(TimeSpan.FromSeconds(15));
        play.Wait(0.2f);
    }

    /// <summary>Runs frames until a condition holds that other threads may have a hand in.</summary>
    public static void Await(this Play play, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            if (!condition())
                play.Frame();
            return condition();
        },
        TimeSpan.FromSeconds(30)));

    public static bool HasLogged(this Play play, string text) => play.Logged.Any(line => line.Message.Contains(text));

    /// <summary>The data file as it is on the disk: each key's JSON text.</summary>
    public static Dictionary<string, string> SavedData(this Play play) =>
        JsonNode.Parse(play.Disk.Read(DataFile))!.AsObject().ToDictionary(member => member.Key, member => (string)member.Value!);

    public static bool HasSavedData(this Play play) => play.Disk.Exists(DataFile);

    public static Setup WithData(this Setup setup, string text) => setup with { Saves = () => Storage.Save("data/Sdk/Data.txt", Encoding.UTF8.GetBytes(text)) };

    /// <summary>A record that a test can tell from the others.</summary>
    public static void Mark(params IEnumerable<int> numbers)
    {
        foreach (var number in numbers)
            DWHLog.Log.ResourceLog(FlowType.Source, "mark", "mark", "Mark", number);
    }
}
