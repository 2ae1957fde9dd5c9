namespace Skarnel.Workshop;

/// <summary>
/// A rough copy of the board's physics, far faster than the game's and cheap to clone. Each seed gets slightly
/// wrong constants, its own pauses and its own knocks, so a solution that suits many seeds owes nothing to luck.
/// </summary>
sealed partial class BoardModel
{
    // These and the constructor's constants follow Physics2D and MetalPiece.
    const float Nudge = 0.2f;
    const int StepsPerSecond = 50;
    const int LongestWait = 9 * StepsPerSecond;

    // Wider than the game's own test, to leave a margin.
    const float HoleClearance = 0.28f;

    readonly Layout layout;
    readonly float gravity, drag, angularDrag, boltRadius, grip, pause, roughness;
    ModelBody[] bodies;
    Bits unmoved;
    uint dice;

    /// <param name="seed">Seed 0 is the game as it is, played at an easy pace.</param>
    public BoardModel(Layout layout, int seed)
    {
        this.layout = layout;
        dice = (uint)seed * 2654435761 + 12345;
        roughness = seed == 0 ? 0 : 1;
        (gravity, drag, angularDrag) = (Physics2D.Gravity * (1 + Noise(0.04f)), 1.8f * (1 + Noise(0.1f)), 3 * (1 + Noise(0.1f)));
        boltRadius = BoardMetrics.BoltRadius + 0.01f + Noise(0.02f);
        grip = 0.008f + Noise(0.008f);
        pause = seed == 0 ? 2 : (seed % 3) switch { 0 => 0.9f, 1 => 2.4f + Noise(1.5f), _ => 4.3f };

        (Bolts, unmoved, Plates) = (layout.Bolts, layout.Bolts, layout.AllPlates);
        bodies = [.. layout.Pieces.Select((piece, i) => new ModelBody(piece, layout.Pins[i], layout.Holes))];
        foreach (ref var body in bodies.AsSpan())
            body.Release(layout.Holes);
    }

    public Bits Bolts { get; private set; }

    /// <summary>The plates still on the board.</summary>
    public Bits Plates { get; private set; }

    /// <summary>The bolts that the bomb has knocked out.</summary>
    public Bits Blasted { get; private set; }

    public bool HasExploded { get; private set; }

    /// <summary>Told of every plate that moves, at every step.</summary>
    public Action<int>? Watcher { get; set; }

    public Bits FreeHoles => (layout.AllHoles - Bolts).Where(CanFill);

    public ref readonly ModelBody this[int plate] => ref bodies[plate];

    public BoardModel Clone()
    {
        var clone = (BoardModel)MemberwiseClone();
        clone.bodies = [.. bodies];
        return clone;
    }

    public float Distance(int plate, Vector2 point) => layout.Pieces[plate].Distance(bodies[plate].ToStart(point));

    /// <summary>The bolts that a plate would hit.</summary>
    public Bits Obstacles(int plate) => Bolts - bodies[plate].Pins - (layout.Covers[plate] & unmoved);

    /// <summary>The plates that lie over a bolt. A turning rotor doesn't count: the player waits for it to pass.</summary>
    public Bits Covering(int hole) =>
        Plates.Where(plate => unmoved[hole] && layout.Covers[plate][hole] && !IsTurning(plate) && Distance(plate, layout.Holes[hole]) < HoleClearance);

    public bool CanLift(int hole) => Bolts[hole] && !Covering(hole).Any;

    public bool CanFill(int hole)
    {
        foreach (var plate in Plates)
        {
            var reach = IsTurning(plate)
                ? Vector2.Distance(layout.Holes[hole], bodies[plate].Position) - layout.Pieces[plate].Radius
                : Distance(plate, layout.Holes[hole]);
            if (reach < HoleClearance)
                return false;
        }

        return !Bolts[hole];
    }

    /// <summary>Makes a move, if it can be made, and waits as a player would.</summary>
    public bool Play(Move move)
    {
        if (!CanLift(move.From) || !CanFill(move.To))
            return false;

        var stirred = Remove(move.From);
        Bolts += move.To;
        foreach (var plate in Plates)
        {
            if (bodies[plate].IsLoose || bodies[plate].Spin != 0)
                stirred += layout.Pieces[plate].Layer;
        }

        foreach (var plate in Moving(stirred))
        {
            ref var body = ref bodies[plate];
            var arm = body.ToBoard(body.Centre) - body.Position;
            body.Push(body.Mass * new Vector2(Nudge - body.VelocityAt(arm).X + Noise(0.15f), 0), arm);
            body.Spin += Noise(0.1f);
        }

        // Plates of different layers never meet, so each layer is run by itself.
        var steps = (int)((pause + Noise(0.2f) + 0.35f) * StepsPerSecond);
        for (; stirred.Any; stirred -= stirred.First)
        {
            var layer = default(Bits) + stirred.First;
            var settled = Settle(layer, steps, out var disturbed);
            if (!settled)
                return false;
            stirred |= disturbed - layer;
        }

        return true;
    }

    bool IsTurning(int plate) => layout.Pieces[plate].IsRotor && !bodies[plate].IsLoose;

    Bits Moving(Bits layers) => Plates.Where(plate => layers[layout.Pieces[plate].Layer] && bodies[plate].Pins.Count < 2 && !IsTurning(plate));

    /// <summary>Takes a bolt off the board, and returns the layers in which something may now move.</summary>
    Bits Remove(int hole)
    {
        (Bolts, unmoved) = (Bolts - hole, unmoved - hole);
        var layers = default(Bits);
        foreach (var plate in Plates)
        {
            ref var body = ref bodies[plate];
            var piece = layout.Pieces[plate];
            if (body.Pins[hole] || body.RestsOnBolts[hole])
                layers += piece.Layer;
            if (!body.Pins[hole])
                continue;

            body.Pins -= hole;
            body.Release(layout.Holes);
            if (piece.IsRotor)
            {
                body.Turn(Noise(MathF.PI));
                body.Spin = float.DegreesToRadians(piece.Spin);
            }
        }

        return layers;
    }

    float Noise(float amount)
    {
        dice = dice * 747796405 + 2891336453;
        var mixed = (dice >> (int)(dice >> 28) + 4 ^ dice) * 277803737;
        return roughness * amount * ((mixed >> 22 ^ mixed) / (float)uint.MaxValue * 2 - 1);
    }
}
