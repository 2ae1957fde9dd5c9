namespace Vexlar;

/// <summary>Runs before <see cref="VGameObj.OnGameContinue"/>. Found by type, like an <see cref="IVInit"/>.</summary>
public interface IPioneerService
{
    void OnPreContinue();
}

/// <summary>Runs after <see cref="VGameObj.OnGameStop"/>, and once more at the very end. Found by type, like an <see cref="IVInit"/>.</summary>
public interface ITerminalService
{
    void OnPostStop();
}

/// <summary>The SDK's host object. It turns the app's pause, focus and quit notices into one stop and one continue.</summary>
public sealed class VGameObj : Component
{
    bool gameStop;
    List<IPioneerService>? pioneerServices;
    List<ITerminalService>? terminalServices;

    public static event EventHandler? OnGameStop;

    public static event EventHandler? OnGameContinue;

    /// <summary>Raised in every frame, by a ticker, since it hides the component's hook of the same name.</summary>
    public static new event EventHandler? OnUpdate;

    /// <summary>The last event, also when the game was stopped already. No work is left on other threads.</summary>
    internal static event EventHandler? OnQuit;

    /// <summary>It lives on the overlay: there it runs on beneath an ad, and hears of the quit after the game has made its last records.</summary>
    public static VGameObj Instance => field ??= Stage.Overlay.Add(new Node("Vexlar") { new VGameObj() }).Get<VGameObj>()!;

    public static bool ApplicationRunning { get; private set; }

    public static Component AddIfNotExist(Type type)
    {
        var host = Instance.Node;
        if (host.GetAllInChildren<Component>().Find(type.IsInstanceOfType) is { } present)
            return present;

        var added = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        host.Add(added);
        return added;
    }

    protected override void OnWake()
    {
        ApplicationRunning = true;
        Node.Add(new Ticker(static () => OnUpdate?.Invoke(null, EventArgs.Empty)));
    }

    protected override void OnAppFocus(bool focused) => SetStopped(!focused);

    protected override void OnAppPause(bool paused) => SetStopped(paused);

    protected override void OnAppQuit()
    {
        ApplicationRunning = false;
        SetStopped(true);

        // The saves leave for the disk first, so that they never wait for a server.
        Storage.Commit();
        VThreads.Shutdown();

        // A window plays on without the focus, so there may be news since the stop.
        OnQuit?.Invoke(null, EventArgs.Empty);
        RunTerminalServices();
    }

    void SetStopped(bool stopped)
    {
        if (gameStop == stopped)
            return;

        gameStop = stopped;
        if (stopped)
        {
            OnGameStop?.Invoke(null, EventArgs.Empty);
            RunTerminalServices();
        }
        else
        {
            (pioneerServices ??= VGenerics.GetInstances<IPioneerService>()).ForEach(service => service.OnPreContinue());
            OnGameContinue?.Invoke(null, EventArgs.Empty);
        }
    }

    void RunTerminalServices() => (terminalServices ??= VGenerics.GetInstances<ITerminalService>()).ForEach(service => service.OnPostStop());
}
