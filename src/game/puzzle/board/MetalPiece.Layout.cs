namespace Skarnel;

public sealed partial class MetalPiece
{
    // Together they bring a swinging plate to rest in about five seconds. Recorded solutions depend on them.
    const float LinearDamping = 1.8f;
    const float AngularDamping = 3;

    public static Node Template(PlateData data, IReadOnlyList<Vector2> boardHoles)
    {
        var outline = new PlateOutline(data.Shape, data.Holes.Select(hole => boardHoles[hole]));

        // A rotor is balanced on its bolt and turns without drag, so that it keeps its speed from one push to the next.
        var isRotor = data.Spin != 0;
        var body = new Body(BodyKind.Dynamic)
        {
            LinearDamping = LinearDamping,
            AngularDamping = isRotor ? 0 : AngularDamping,
            CentreOfMass = isRotor ? outline.Holes[0] : null,
        };
        var collider = new PolygonCollider(ColliderKind.Solid, outline.Paths) { Friction = isRotor ? 0 : Collider.PolishedMetal };
        var sprite = new Sprite(null) { Order = BoardLayers.PlateOrder(data.Layer) };
        BracketPallettes[] pallettes =
            [.. Enum.GetValues<BracketColor>().Select(metal => new BracketPallettes(metal, PlatePainter.Picture(outline, Enamels.Of(data.Layer, metal))))];

        var plate = new Node("Plate") { Layer = (int)BoardLayers.PlateLayer(data.Layer), Position = outline.Position, Rotation = outline.Rotation }
            .With(body, new PolygonColliderCustom(collider, isRotor), collider, new MetalPiece(body, sprite, pallettes))
            .Holding([sprite, .. outline.Holes.Select(hole => new Node("Marker").At(hole).With(new NutCenter()))]);

        if (isRotor)
            plate.With(new BoltRotate(body, data.Spin)).Add(BoltRotate.Collar(data.Spin).At(outline.Holes[0]).Ordered(sprite.Order + 1));

        if (data.Bomb is { } bomb)
            plate.Add(Bomb.Template(plate.Layer).At(outline.ToLocal(bomb)).Turned(-outline.Rotation));

        return plate;
    }
}
