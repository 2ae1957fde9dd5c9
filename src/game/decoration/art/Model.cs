namespace Skarnel;

/// <summary>
/// The solids of a named model in one palette. A model unit is a tenth of a cell; x runs along the right wall,
/// y along the left wall and z up. docs/content.md describes the lines.
/// </summary>
sealed class Model
{
    const int DeepestNesting = 12;

    readonly Dictionary<ModelLine, ModelShapes.Shape?> shapes = [];

    Model()
    {
    }

    public List<Solid> Solids { get; } = [];

    public List<Halo> Halos { get; } = [];

    public int PopIns { get; private set; }

    /// <summary>Builds the model of an item or room: "Comfy Sofa" is drawn by <c>model comfy-sofa</c>.</summary>
    /// <param name="listedIn">The file to blame when there is no such model.</param>
    public static Model Of(string name, IReadOnlyList<Material> palette, string listedIn)
    {
        var slug = name.ToLowerInvariant().Replace(' ', '-');
        var model = new Model();
        model.AddAll(ModelLibrary.Find(slug) ?? throw new ContentException(listedIn, name, $"there is no \"model {slug}\""), new Context(Matrix4x4.Identity, palette, 0, 0));
        return model;
    }

    public void Include(Model other, Matrix4x4 placement)
    {
        Solids.AddRange(other.Solids.Select(solid => solid with { Transform = solid.Transform * placement }));
        Halos.AddRange(other.Halos.Select(halo => halo with { Centre = Vector3.Transform(halo.Centre, placement) }));
    }

    void AddAll(ModelLine parent, Context context)
    {
        parent.Require(context.Depth < DeepestNesting, "the model contains itself");
        foreach (var line in parent.Children)
            Add(line, context with { Depth = context.Depth + 1, PopIn = line.Has("pop") && context.PopIn == 0 ? ++PopIns : context.PopIn });
    }

    void Add(ModelLine line, Context context)
    {
        if (!shapes.TryGetValue(line, out var shape))
            shapes[line] = shape = ModelShapes.Make(line);

        var choices = line.Materials?.Split('|') ?? [];
        foreach (var (copy, placement) in Placements(line, shape?.Anchor ?? line.Anchor).Index())
        {
            var transform = placement * context.Transform;
            var materials = choices.Length == 0 ? context.Palette : [.. choices[copy % choices.Length].Split('/').Select(name => Resolve(line, name, context))];
            line.Require(choices.Length > 0 || (shape is null && line.Word != "halo"), "expected a material");
            if (shape is { } solid)
                Solids.Add(Dress(line, new Solid(solid.Mesh, solid.Pose * transform, materials[0], null, context.PopIn), context));
            else if (line.Word == "halo")
                Halos.Add(Glow(line, transform, materials[0].Color, context.PopIn));
            else
                AddAll(Part(line), context with { Transform = transform, Palette = materials });
        }
    }

    static ModelLine Part(ModelLine line)
    {
        var part = line.Word == "group" ? line : ModelLibrary.Find(line.Word);
        line.Require(part is not null, $"\"{line.Word}\" is neither a shape nor a model");
        line.Require(line.Numbers.Length == 3, "expected 3 numbers");
        return part;
    }

    static Halo Glow(ModelLine line, Matrix4x4 transform, Color color, int popIn)
    {
        line.Require(line.Numbers.Length == 4, "expected 4 numbers");
        return new Halo(transform.Translation, Vector3.TransformNormal(Vector3.UnitZ * line.Numbers[3], transform).Length(), color, popIn);
    }

    static Material Resolve(ModelLine line, string name, Context context) =>
        Material.Find(name, context.Palette) ?? throw line.Broken($"there is no material \"{name}\"");

    static Solid Dress(ModelLine line, Solid solid, Context context)
    {
        foreach (var (name, values) in line.Options)
        {
            if (Enum.TryParse(name, ignoreCase: true, out Finish finish))
            {
                solid = solid with { Material = solid.Material with { Finish = finish } };
            }
            else if (Enum.TryParse(name, ignoreCase: true, out PatternKind kind))
            {
                line.Require(values.Length is 2 or 3, $"expected {name}=material,size or {name}=material,width,height");
                solid = solid with { Pattern = new Pattern(kind, Resolve(line, values[0], context).Color, new Vector2(line.Parse(values[1]), line.Parse(values[^1]))) };
            }
        }

        return solid;
    }

    /// <summary>Turns and scaling act about the line's own anchor; mirrors and repeats then copy it within its parent.</summary>
    static List<Matrix4x4> Placements(ModelLine line, Vector3 anchor)
    {
        var pose = Matrix4x4.Identity;
        List<Matrix4x4> copies = [Matrix4x4.CreateTranslation(anchor)];

        void Repeat(float count, Func<int, Matrix4x4> step) =>
            copies = [.. Enumerable.Range(0, (int)count).SelectMany(i => copies.Select(copy => copy * step(i)))];

        foreach (var (name, values) in line.Options)
        {
            if (Enum.TryParse<Finish>(name, ignoreCase: true, out _) || Enum.TryParse<PatternKind>(name, ignoreCase: true, out _))
                continue;

            var n = Array.ConvertAll(values, line.Parse);
            float Turn(int i) => float.DegreesToRadians(i * (n.Length > 1 ? n[1] : 360 / n[0]));
            switch (name, n.Length)
            {
                case ("rx", 1): pose *= Matrix4x4.CreateRotationX(float.DegreesToRadians(n[0])); break;
                case ("ry", 1): pose *= Matrix4x4.CreateRotationY(float.DegreesToRadians(n[0])); break;
                case ("rz", 1): pose *= Matrix4x4.CreateRotationZ(-float.DegreesToRadians(n[0])); break;
                case ("s", 1): pose *= Matrix4x4.CreateScale(n[0]); break;
                case ("s", 3): pose *= Matrix4x4.CreateScale(n[0], n[1], n[2]); break;
                case ("mx", 0): Repeat(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1)); break;
                case ("my", 0): Repeat(2, i => Matrix4x4.CreateScale(1, 1 - 2 * i, 1)); break;
                case ("left", 0): Repeat(1, _ => Isometry.SwapWalls); break;
                case ("both", 0): Repeat(2, i => i == 0 ? Matrix4x4.Identity : Isometry.SwapWalls); break;
                case ("rep", 4): Repeat(n[0], i => Matrix4x4.CreateTranslation(new Vector3(n.AsSpan(1)) * i)); break;
                case ("spin", 1 or 2): Repeat(n[0], i => Matrix4x4.CreateRotationZ(-Turn(i))); break;
                case ("fan", 1 or 2): Repeat(n[0], i => Matrix4x4.CreateRotationY(Turn(i))); break;
                case ("pop" or "smooth", 0) or ("r" or "top" or "tip" or "bend" or "sides", 1): break;
                default: throw line.Broken($"there is no option \"{name}\" with {n.Length} values");
            }
        }

        return copies.ConvertAll(copy => pose * copy);
    }

    readonly record struct Context(Matrix4x4 Transform, IReadOnlyList<Material> Palette, int PopIn, int Depth);
}
