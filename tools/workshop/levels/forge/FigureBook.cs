/*
 * Parses the figure drawings from text and hands the ones named on the command line to the
 * commands. Names reads the whole folder through Read, which feeds ReadLine one line at a time
 * along with the list built so far. A heading line adds a figure and sets its options; an indented
 * line adds plates to the last figure in that list, so a heading has to come before its plates.
 * Malformed text surfaces as a FormatException, to which Read adds the place and which Names turns
 * into a parse error.
 */
using System.CommandLine;
using System.Globalization;

namespace Skarnel.Workshop;

/// <summary>Reads the drawings in <c>tools/workshop/levels/figures</c>. docs/content.md describes their notation.</summary>
static class FigureBook
{
    /// <summary>The initials of the layers' colours, from the board up.</summary>
    const string Colours = "BGROYW";

    /// <summary>A command's argument that names figures. An unknown name or a malformed drawing is an error of the command line.</summary>
    public static Argument<Figure[]> Names() => new("figures")
    {
        Description = "Names of figures, such as 007 or special-01.",
        Arity = ArgumentArity.OneOrMore,
        CustomParser = given =>
        {
            // The spread builds the array inside the try, so an unknown name is caught here too.
            // Since Read goes through all the drawings, a malformed line stops the command even
            // when it belongs to a figure that wasn't asked for.
            try
            {
                var figures = Read();
                return [.. given.Tokens.Select(name =>
                    figures.Find(figure => figure.Name == name.Value) ?? throw new FormatException($"There is no figure {name}."))];
            }
            catch (FormatException fault)
            {
                given.AddError(fault.Message);
                return [];
            }
        },
    };

    static List<Figure> Read()
    {
        var figures = new List<Figure>();
        foreach (var file in Directory.GetFiles(Path.Combine(Repository.Root, "tools", "workshop", "levels", "figures"), "*.txt").Order())
        {
            foreach (var (i, line) in File.ReadLines(file).Index())
            {
                // Index counts from 0 and editors count from 1, hence the i + 1 in the message.
                try
                {
                    ReadLine(line, figures);
                }
                catch (FormatException malformed)
                {
                    throw new FormatException($"{Path.GetFileName(file)}, line {i + 1}: {malformed.Message}");
                }
            }
        }

        return figures;
    }

    static void ReadLine(string line, List<Figure> figures)
    {
        // Skipping blank lines also keeps line[0] below within range. A # starts a comment only as
        // the first visible character, indented or not.
        if (line.TrimStart() is "" or ['#', ..])
            return;

        var clauses = Array.ConvertAll(line.Split('|'), clause => clause.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        if (line[0] != ' ')
        {
            figures.Add(new Figure(clauses[0][0], string.Join(' ', clauses[0][1..])));
            foreach (var option in clauses[1..])
                SetOption(figures[^1], option);
        }
        else if (figures is [.., var figure] && clauses[0] is [var colours, .. var shape] && colours.All(Colours.Contains))
        {
            // One shape grows into a list as the modifiers run from left to right, each working on
            // all that the one before it made. Layer 0 only holds the place until the colours are
            // dealt out.
            List<FigurePlate> plates = [new(0, string.Join(' ', shape))];
            foreach (var modifier in clauses[1..])
                plates = [.. Modify(plates, modifier)];
            // Colours are dealt in list order and start over when they run out: BG over four
            // plates gives layers 0, 1, 0, 1.
            figure.Plates.AddRange(plates.Select((plate, i) => plate with { Layer = Colours.IndexOf(colours[i % colours.Length]) }));
        }
        else
        {
            throw new FormatException($"a plate begins with its colours, out of {Colours}");
        }
    }

    /// <summary>
    /// The patterns match the number of words as well, so an option with a word missing or to spare
    /// ends in the default error. Repeated "key" clauses add up, but KeyReach is one value for the
    /// figure, and the last one given wins.
    /// </summary>
    static void SetOption(Figure figure, string[] words)
    {
        switch (words)
        {
            case ["spare", var count]: figure.Spare = Count(count); break;
            case ["hidden", var count]: figure.Hidden = Count(count); break;
            case ["careless", var range] when range.Split('-') is [var least, var most]: figure.Careless = (Count(least), Count(most)); break;
            case ["key"]: figure.Keys++; break;
            case ["key", "far", var reach]: (figure.Keys, figure.KeyReach) = (figure.Keys + 1, Number(reach)); break;
            case ["key", "first"]: (figure.Keys, figure.ShowsAtOnce) = (figure.Keys + 1, true); break;
            case ["ad"]: figure.AdHoles++; break;
            case ["seed", var seed]: figure.Seed = Count(seed); break;
            case ["bomb"]: figure.HasBomb = true; break;
            case ["bomb", "first"]: (figure.HasBomb, figure.ShowsAtOnce) = (true, true); break;
            case ["tutorial"]: figure.TeachesFirstMove = true; break;
            case ["drill", var at]: figure.BoosterTutorial = Lesson(FeatureType.AddHole, Point(at)); break;
            case ["screwdriver", var at]: figure.BoosterTutorial = Lesson(FeatureType.RemoveBolt, Point(at)); break;
            case ["bolts", .. var points]: figure.Bolts.AddRange(points.Select(Point)); break;
            case ["holes", .. var points]: figure.Holes.AddRange(points.Select(Point)); break;
            default: throw new FormatException($"\"{string.Join(' ', words)}\" is not an option");
        }

        static BoosterTutorialData Lesson(FeatureType booster, Vector2 at) => new(booster, at, at, new Vector2(1.4f));
    }

    /// <summary>
    /// Picks the modifier at once but makes the plates lazily; the caller's spread runs it inside
    /// Read's try. Layer and Spin carry over to every new plate, so a mirrored copy keeps the sign
    /// of its spin.
    /// </summary>
    static IEnumerable<FigurePlate> Modify(List<FigurePlate> plates, string[] words)
    {
        // The first copy of "mirror", "step" and "turn" has i = 0 and stays where it was drawn,
        // whereas "tilt" and "at" replace the original. Mirroring about x = 0.5 takes a point at
        // 0.2 to 0.8. Without an angle, "turn" shares out the full circle: a count of 4 gives 0,
        // 90, 180 and 270 degrees.
        return words switch
        {
            ["mirror"] => Copies(2, i => Matrix3x2.CreateScale(1 - 2 * i, 1)),
            ["mirror", var x] => Copies(2, i => Matrix3x2.CreateScale(1 - 2 * i, 1, new Vector2(Number(x), 0))),
            ["step", var count, var by] => Copies(Count(count), i => Matrix3x2.CreateTranslation(i * Point(by))),
            ["turn", var count, var about] => Copies(Count(count), i => Turn(i * 360f / Count(count), about)),
            ["turn", var count, var about, var by] => Copies(Count(count), i => Turn(i * Number(by), about)),
            ["tilt", var by, var about] => Copies(1, _ => Turn(Number(by), about)),
            ["at", .. var places] => Copies(places.Length, i => Matrix3x2.CreateTranslation(Point(places[i]))),
            ["split"] => plates.SelectMany(plate => ShapeText.Segments(plate.Shape).Select(bar => plate with { Shape = bar })),
            ["cut", "x" or "y", _, ..] => plates.SelectMany(plate =>
                ShapeText.Strips(plate.Shape, words[1] == "x", words[2..].Select(Number)).Select(strip => plate with { Shape = strip })),
            ["spin", var speed] => plates.Select(plate => plate with { Spin = Number(speed) }),
            _ => throw new FormatException($"\"{string.Join(' ', words)}\" is not a modifier"),
        };

        // Copies come out set by set, not plate by plate: three plates mirrored are the three and
        // then their three twins. With three colours, each twin therefore gets the layer of its
        // own original.
        IEnumerable<FigurePlate> Copies(int count, Func<int, Matrix3x2> transform) =>
            Enumerable.Range(0, count).SelectMany(i => plates.Select(plate => plate with { Shape = ShapeText.Transform(plate.Shape, transform(i)) }));

        static Matrix3x2 Turn(float degrees, string about) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), Point(about));
    }

    /// <summary>
    /// Whole numbers only: 2.5 is a FormatException, which Read reports with its line.
    /// </summary>
    static int Count(string word) => int.Parse(word, CultureInfo.InvariantCulture);

    static float Number(string word) => ShapeText.Number(word);

    static Vector2 Point(string word) => ShapeText.Point(word);
}
