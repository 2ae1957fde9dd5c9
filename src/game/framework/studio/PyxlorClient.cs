/*
 * Probes the connection at start-up, then asks the backend which version it offers. Ask runs each
 * blocking question in the background and posts the answer to the main thread, where dialogs are
 * shown and events raised. Initialize starts the chain, GetAppConfig continues it when online, and
 * Accept decides on the update popup. One cancellation token runs through all of it, so quitting
 * drops pending answers.
 */
using System.Text.Json;

namespace Pyxlor;

/// <summary>The studio's start-up. Its requests run in the background, because a window that waits for a server looks dead.</summary>
public static class PyxlorClient
{
    /// <summary>The backend has answered or failed.</summary>
    public static event Action? OnAdLoaded;

    public static HttpCall? currentRequest { get; private set; }

    public static string platform => PlayerPrefsConfig.PLATFORM_ANDROID;

    public static int versionCode => Settings.Current.VersionCode;

    public static void Initialize(CancellationToken quitting)
    {
        var settings = GameUtils.LoadSDKSettings();
        // Settings are read before the probe, so the callback only chooses: online asks the
        // backend, offline shows the dialog if a connection is required. Offline, OnAdLoaded is
        // not raised from here.
        Ask(() => ConnectionHandler.CheckForInternetConnection(ConnectionHandler.ProbeTimeoutMs, cancel: quitting), online =>
        {
            if (online)
                GetAppConfig(quitting);
            else if (settings.isInternetConnectionRequired)
                GameUtils.ShowDialog(PopupType.CONNECTION_REQUIRED);
        }, quitting);

        // Runs straight away, without waiting for the probe's answer.
        NotificationHandler.NotificationInitialize();
    }

    /// <summary>Offers the update when the backend names any other version code than the installed one.</summary>
    public static void GetAppConfig(CancellationToken quitting)
    {
        var body = new BasePost(Settings.Current.ApplicationId, platform);
        var request = currentRequest = new HttpCall(HttpMethod.Post, PyxlorServerConfig.BASE_PATH, PyxlorServerConfig.GAME_ADS_CONFIG_PATH)
        {
            JsonBody = JsonSerializer.Serialize(body),
            BuiltInReply = """{"code":200,"data":{"version_code":0}}""",
        };

        Ask(() => Exchange(request, quitting), result =>
        {
            if (result.Reply is { } reply)
                Accept(body, reply);

            // Raised after Accept, and also when the exchange failed, so listeners are not left
            // waiting on an error.
            OnAdLoaded?.Invoke();
            if (result.Error is { } error)
                Log.Info(error);
        }, quitting);
    }

    static void Accept(BasePost body, GameAdResponse reply)
    {
        Log.Info("Body: " + body);
        Log.Info(reply.ToString());
        // Missing data or a version code of 0 offers nothing. With 10 installed, both 12 and 9
        // bring up the popup, since only inequality is tested.
        if (reply is { code: PyxlorServerConfig.SUCCESS_CODE, data.version_code: not 0 and var offered } && offered != versionCode)
            PyxlorManager.InstanceOrNull?.ShowUpdatePopup();
    }

    /// <summary>
    /// HTTP and JSON failures become an error text; cancellation is not caught here and passes up
    /// to Ask.
    /// </summary>
    static (GameAdResponse? Reply, string? Error) Exchange(HttpCall request, CancellationToken quitting)
    {
        try
        {
            return (JsonSerializer.Deserialize<GameAdResponse>(Services.Current.Http.Send(request, quitting)), null);
        }
        catch (Exception failure) when (failure is HttpRequestException or JsonException)
        {
            return (null, failure.Message);
        }
    }

    static void Ask<T>(Func<T> question, Action<T> onMainThread, CancellationToken quitting) => App.RunInBackground(() =>
    {
        try
        {
            var answer = question();
            // Catches a quit that came while the question was finishing, before its answer is
            // posted.
            quitting.ThrowIfCancellationRequested();
            App.Post(() => onMainThread(answer));
        }
        catch (OperationCanceledException)
        {
            // Nobody is left to tell.
        }
    });
}
