using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Skarnel.Headless;

public enum ServerMood
{
    Well,

    /// <summary>Refuses the connection.</summary>
    Down,

    /// <summary>Takes the request, and never answers.</summary>
    Hangs,

    Answers500,
    AnswersRubbish,
}

/// <summary>A request as a server saw it. Its verb is among the headers, as "Method".</summary>
sealed partial record Received(string Path, string Body)
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
}

/// <summary>A real HTTP server, on a free port that it keeps even while it is down.</summary>
class LoopbackServer : IDisposable
{
    readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    readonly CancellationTokenSource closed = new();
    readonly Func<Received, string> answer;
    volatile ServerMood mood = ServerMood.Down;

    public LoopbackServer(Func<Received, string> answer, ServerMood mood = ServerMood.Well)
    {
        this.answer = answer;
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Mood = mood;
    }

    /// <summary>The paths of the requests that it let down.</summary>
    public ConcurrentQueue<string> Failed { get; } = new();

    public string Address => $"http://{socket.LocalEndPoint}";

    /// <summary>It can be down only at first.</summary>
    public ServerMood Mood
    {
        set
        {
            var comesUp = mood == ServerMood.Down && value != ServerMood.Down;
            mood = value;
            if (!comesUp)
                return;

            socket.Listen();
            Task.Run(Accept);
        }
    }

    public void Dispose()
    {
        closed.Cancel();
        socket.Dispose();
    }

    async Task Accept()
    {
        while (true)
            _ = Serve(await socket.AcceptAsync(closed.Token));
    }

    async Task Serve(Socket client)
    {
        await using var stream = new NetworkStream(client, ownsSocket: true);
        var request = await Read(stream);
        var now = mood;
        if (now != ServerMood.Well)
            Failed.Enqueue(request.Path);
        if (now == ServerMood.Hangs)
            await Task.Delay(Timeout.Infinite, closed.Token);

        var (status, body) = now switch
        {
            ServerMood.Answers500 => ("500 Internal Server Error", "{}"),
            ServerMood.AnswersRubbish => ("200 OK", "<html>\u0001 Sign in to this network"),
            _ => ("200 OK", answer(request)),
        };
        await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"));
    }

    static async Task<Received> Read(Stream stream)
    {
        // Latin-1 gives one character for each byte, which is what Content-Length counts.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var first = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string> { ["Method"] = first[0] };
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new Received(first[1], Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))) { Headers = headers };
    }
}
