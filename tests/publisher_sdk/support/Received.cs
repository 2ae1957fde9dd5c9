/*
 * Finds the records in a received request by choosing from its path how to unwrap the body into
 * envelopes, then filtering those by event name.
 */
namespace Skarnel.Headless;

// Unpacked the way the warehouse would.
sealed partial record Received
{
    public const string ConfigPath = "/kapigateway/abtestingservice/rmconfigs/getRemoteConfigsByFilters";
    public const string BatchPath = "/batch/event-log-v2";
    public const string SinglePath = "/event-log-v2";

    public JsonNode Json => JsonNode.Parse(Body)!;

    /// <summary>
    /// A batch's data is a string holding a JSON array of strings, so it is parsed twice;
    /// ConfigPath yields nothing.
    /// </summary>
    public IEnumerable<JsonNode> Envelopes => Path switch
    {
        BatchPath => Inner(Json["data"]).AsArray().Select(Inner),
        SinglePath => [Json],
        _ => [],
    };

    /// <summary>
    /// An envelope's data is itself JSON text, hence another parse.
    /// </summary>
    public IEnumerable<JsonNode> Records(string kind) =>
        Envelopes.Where(envelope => (string)envelope["event"]! == $"v_sdk_{kind}_data").Select(envelope => Inner(envelope["data"]));

    static JsonNode Inner(JsonNode? text) => JsonNode.Parse((string)text!)!;
}
