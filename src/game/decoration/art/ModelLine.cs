using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Skarnel;

/// <summary>One line of a model file, <c>word materials numbers... options...</c>, with the lines indented under it.</summary>
sealed class ModelLine
{
    readonly string file;
    readonly int lineNumber;

    public ModelLine(string file, int lineNumber, string text)
    {
        (this.file, this.lineNumber) = (file, lineNumber);
        var tokens = new Queue<string>(text.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Word = tokens.Dequeue();
        if (Word != "group" && tokens.TryPeek(out var first) && !IsNumber(first))
            Materials = tokens.Dequeue();

        Numbers = [.. tokens.TakeWhile(IsNumber).Select(Parse)];
        Options = [.. tokens.Skip(Numbers.Length).Select(token => token.Split('=', ',')).Select(parts => (parts[0], parts[1..]))];
    }

    public string Word { get; }

    public string? Materials { get; }

    public float[] Numbers { get; }

    /// <summary>In written order, which is the order in which they apply.</summary>
    public (string Name, string[] Values)[] Options { get; }

    public List<ModelLine> Children { get; } = [];

    public Vector3 Anchor
    {
        get
        {
            Require(Numbers.Length >= 3, "expected a position, x y z");
            return new Vector3(Numbers);
        }
    }

    public bool Has(string option) => Array.Exists(Options, given => given.Name == option);

    public float Number(string option, float fallback) =>
        Array.Find(Options, given => given.Name == option).Values is [var value, ..] ? Parse(value) : fallback;

    public float Parse(string token)
    {
        Require(float.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number), $"\"{token}\" is not a number");
        return number;
    }

    public void Require([DoesNotReturnIf(false)] bool holds, string problem)
    {
        if (!holds)
            throw Broken(problem);
    }

    public ContentException Broken(string problem) => new(file, $"line {lineNumber}", problem);

    static bool IsNumber(string token) => token[0] is '-' or '.' or (>= '0' and <= '9');
}
