using System.Collections.Concurrent;

namespace Vexlar.Tests;

/// <summary>The publisher's two services. They answer in process, or through a <see cref="LoopbackServer"/>.</summary>
sealed class FakePublisher : IHttp
{
    public string Config { get; set; } = "{}";

    public string BatchReply { get; set; } = """{"successCount": 1, "failCount": 0, "errors": []}""";

    public string SingleReply { get; set; } = "Request processed successfully.\n";

    public bool Offline { get; set; }

    /// <summary>Runs while a request is on its way.</summary>
    public Action<Received, CancellationToken>? Meanwhile { get; set; }

    /// <summary>The requests that got through.</summary>
    public ConcurrentQueue<Received> Requests { get; } = new();

    /// <summary>The numbers of the <see cref="Sdk.Mark"/> records, in the order of their arrival.</summary>
    public IEnumerable<int> Marks => Records("resource").Select(record => (int)record["amount"]!);

    public static string ConfigOf(params (string Name, JsonNode? Value)[] items) =>
        new JsonObject { ["configs"] = new JsonArray([.. items.Select(item => new JsonObject { ["name"] = item.Name, ["Value"] = item.Value })]) }.ToJsonString();

    public List<Received> RequestsTo(string path) => [.. Requests.Where(request => request.Path == path)];

    public List<JsonNode> Records(string kind) => [.. Requests.SelectMany(request => request.Records(kind))];

    /// <summary>Some fields of each record of a kind, as in "Pass 1 0".</summary>
    public IEnumerable<string> Fields(string kind, params string[] names) =>
        Records(kind).Select(record => string.Join(' ', names.Select(name => record.AsObject().ContainsKey(name) ? $"{record[name] ?? "null"}" : $"no {name}")));

    public string Answer(Received request)
    {
        Requests.Enqueue(request);
        return request.Path switch
        {
            Received.ConfigPath => Config,
            Received.BatchPath => BatchReply,
            Received.SinglePath => SingleReply,
            _ => throw new HttpRequestException("NotFound"),
        };
    }

    string IHttp.Send(HttpCall call, CancellationToken cancel)
    {
        var request = new Received(call.Path, call.JsonBody);
        Meanwhile?.Invoke(request, cancel);
        return Offline ? throw new HttpRequestException("No network") : Answer(request);
    }
}
