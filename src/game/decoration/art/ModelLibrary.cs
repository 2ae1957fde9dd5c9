using System.Collections.Concurrent;
using System.Text;

namespace Skarnel;

/// <summary>The models of all <c>*.model</c> files, by name. They are read when the first picture needs one.</summary>
[ProcessWide]
static class ModelLibrary
{
    static readonly ConcurrentDictionary<string, Lazy<Dictionary<string, ModelLine>>> ByContentRoot = new();

    public static ModelLine? Find(string name) => ByContentRoot.GetOrAdd(Content.Root, _ => new(ReadAll)).Value.GetValueOrDefault(name);

    static Dictionary<string, ModelLine> ReadAll()
    {
        var models = new Dictionary<string, ModelLine>();
        foreach (var file in Content.List("decor", "*.model").Concat(Content.List("rooms", "*.model")))
        {
            foreach (var model in Parse(file, Encoding.UTF8.GetString(Content.Bytes(file))))
            {
                model.Require(model is { Word: "model", Materials: not null }, "expected \"model NAME\"");
                model.Require(models.TryAdd(model.Materials, model), $"there is another model named {model.Materials}");
            }
        }

        return models;
    }

    static List<ModelLine> Parse(string file, string text)
    {
        List<ModelLine> top = [];
        var open = new Stack<(int Indent, ModelLine Line)>();
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            var code = raw.Split("//")[0].TrimEnd();
            if (code.Length == 0)
                continue;

            var indent = code.Length - code.AsSpan().TrimStart().Length;
            while (open.TryPeek(out var deeper) && deeper.Indent >= indent)
                open.Pop();

            var line = new ModelLine(file, index + 1, code);
            line.Require(open.Count == 0 || open.Peek().Line.Word is "model" or "group", "only a model or a group holds other lines");
            (open.Count == 0 ? top : open.Peek().Line.Children).Add(line);
            open.Push((indent, line));
        }

        return top;
    }
}
