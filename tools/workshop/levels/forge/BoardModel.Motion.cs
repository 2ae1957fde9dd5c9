/*
 * Moves the plates of one layer in fixed time steps until they rest, leave the board or take too
 * long. In each step Settle has Accelerate apply gravity and damping, FindContacts list what may
 * touch, SolveContacts correct the speeds and Advance move the plates; the order matters, as
 * contacts are solved for the speeds of the coming move. The methods share the bodies, the set of
 * plates still on the board and one contact list per thread. A bomb that reaches another plate
 * takes out that plate's bolts in the middle of the run.
 */
namespace Skarnel.Workshop;

// Rigid bodies with friction only at their pivots, solved by sequential impulses on contacts that are found a step ahead.
sealed partial class BoardModel
{
    const float Step = 1f / StepsPerSecond;
    /// <summary>
    /// Once the requested steps are done, 15 steps in a row below this speed end the run.
    /// </summary>
    const float CalmSpeed = 0.4f;
    /// <summary>
    /// Eleven steps in a row below this speed, with no loose plate, end the run even before the
    /// requested steps are done.
    /// </summary>
    const float StillSpeed = 0.02f;

    // Most contacts are solved in two passes. It takes many to stop a plate from squeezing between two bolts.
    const int MostPasses = 60;
    /// <summary>
    /// Stands for the fixed board as the other side of a contact; plate indices start at 0, so it
    /// can't clash.
    /// </summary>
    const int Board = -1;

    /// <summary>
    /// Reused from step to step. It is created in FindContacts because an initialiser on a
    /// thread-static field runs for one thread only.
    /// </summary>
    [ThreadStatic]
    static List<Contact>? contacts;

    /// <summary>Runs one layer for at least so many steps, and on until it is calm. False if it never is.</summary>
    /// <param name="disturbed">The layers that an explosion has set moving.</param>
    bool Settle(Bits layer, int steps, out Bits disturbed)
    {
        var moving = Moving(layer);
        var neighbours = Plates.Where(plate => layer[layout.Pieces[plate].Layer] && !IsTurning(plate));
        var (calm, still) = (0, 0);
        disturbed = default;
        for (var step = 1; moving.Any && (step < steps || calm < 15); step++)
        {
            if (step > LongestWait)
                return false;

            var anyLoose = Accelerate(moving, nudge: step % StepsPerSecond == 0);
            FindContacts(moving, neighbours & Plates);
            SolveContacts();
            var fastest = Advance(moving);
            moving &= Plates;

            // The flag is set so that the bomb goes off once. Removing the victim's bolts can free
            // plates, so the moving set is worked out again.
            if (BombedPlate(neighbours & Plates) is { } victim)
            {
                (HasExploded, Blasted) = (true, bodies[victim].Pins);
                foreach (var bolt in Blasted)
                    disturbed |= Remove(bolt);
                moving = Moving(layer);
            }

            (calm, still) = (fastest < CalmSpeed ? calm + 1 : 0, fastest < StillSpeed && !anyLoose ? still + 1 : 0);
            if (still > 10)
            {
                foreach (var plate in moving)
                    bodies[plate].Spin = 0;
                break;
            }
        }

        return true;
    }

    bool Accelerate(Bits moving, bool nudge)
    {
        var anyLoose = false;
        foreach (var plate in moving)
        {
            ref var body = ref bodies[plate];
            if (body.IsLoose)
            {
                // Once a second, a loose plate with hardly any sideways speed is pushed sideways,
                // which can tip one that lies balanced.
                if (nudge && MathF.Abs(body.Velocity.X) < Nudge / 2)
                    body.Velocity.X = Nudge;
                body.Velocity = (body.Velocity - new Vector2(0, gravity * Step)) * (1 - drag * Step);
                body.Spin *= 1 - angularDrag * Step;
                anyLoose = true;
            }
            else
            {
                // A pinned plate turns about its pivot, so gravity acts through the arm from there
                // to the centre. With the centre straight below the pivot it gives no turn.
                var arm = body.ToBoard(body.Centre) - body.Position;
                body.Push(new Vector2(0, -body.Mass * gravity * Step), arm);
                body.Spin *= 1 - (drag * body.Mass * arm.LengthSquared() + angularDrag * body.Inertia) * body.InverseInertia * Step;
                var friction = grip * body.Mass * gravity * body.InverseInertia * Step;
                // Pivot friction can stop the spin but not reverse it: with friction 0.02, a spin
                // of 0.05 drops to 0.03 and one of 0.01 to 0.
                body.Spin -= Math.Clamp(body.Spin, -friction, friction);
            }
        }

        return anyLoose;
    }

    /// <summary>Moves the plates on, and returns the speed of the fastest point among them.</summary>
    float Advance(Bits moving)
    {
        var fastest = 0f;
        foreach (var plate in moving)
        {
            ref var body = ref bodies[plate];
            body.Position += body.Velocity * Step;
            body.Turn(body.Spin * Step);
            fastest = MathF.Max(fastest, Speed(plate));
            Watcher?.Invoke(plate);
            // A loose plate leaves the set once its whole radius is below the bottom edge; the
            // board's middle is at height 0.
            if (body.IsLoose && body.Position.Y + layout.Pieces[plate].Radius < -BoardMetrics.Height / 2)
                Plates -= plate;
        }

        return fastest;
    }

    /// <summary>
    /// An upper bound, not the exact speed: the spin is multiplied by the farthest that a point can
    /// lie from the anchor. FindContacts relies on it to look far enough ahead.
    /// </summary>
    float Speed(int plate)
    {
        ref var body = ref bodies[plate];
        return body.Velocity.Length() + MathF.Abs(body.Spin) * (layout.Pieces[plate].Radius + Vector2.Distance(body.Anchor, body.Centre));
    }

    void FindContacts(Bits moving, Bits neighbours)
    {
        (contacts ??= []).Clear();
        foreach (var plate in moving)
        {
            ref var body = ref bodies[plate];
            var piece = layout.Pieces[plate];
            var centre = body.ToBoard(piece.Centre);
            var lookahead = 0.03f + Speed(plate) * Step;
            (body.RestsOnBolts, body.RestsOnPlates) = (default, default);

            foreach (var bolt in Obstacles(plate))
            {
                var at = layout.Holes[bolt];
                // A cheap test by circles comes before the exact distance. The bomb's radius is
                // included since a bomb may reach past the rim.
                if (Vector2.Distance(at, centre) > piece.Radius + lookahead + boltRadius + BoardMetrics.BombRadius)
                    continue;

                var touches = Touch(plate, Board, at, piece.Distance(body.ToStart(at), out var outwards) - boltRadius, body.Turned(outwards), lookahead);
                // Until it explodes, the bomb collides with bolts as a disc fixed to its plate.
                // The last condition is always true and only names the vector.
                if (!HasExploded && layout.Bomb?.Plate == plate && at - body.ToBoard(layout.Bomb.Value.At) is var fromBomb)
                    touches |= Touch(plate, Board, at, fromBomb.Length() - BoardMetrics.BombRadius - boltRadius, fromBomb, lookahead);
                if (touches)
                    body.RestsOnBolts += bolt;
            }

            foreach (var other in neighbours - plate)
            {
                var reach = lookahead + Speed(other) * Step;
                // The single | makes both rim tests run, as each adds contacts. A moving neighbour
                // tests its own rim when its turn comes in the outer loop, so doing it here as
                // well would add those contacts twice.
                if (Vector2.Distance(centre, bodies[other].ToBoard(layout.Pieces[other].Centre)) < piece.Radius + layout.Pieces[other].Radius + reach
                    && TouchRim(plate, other, reach) | (!moving[other] && TouchRim(other, plate, reach)))
                {
                    body.RestsOnPlates += other;
                }
            }
        }
    }

    /// <summary>Adds the contacts of one plate's rim with another plate.</summary>
    bool TouchRim(int plate, int other, float lookahead)
    {
        var (rim, touches) = (layout.Pieces[plate].Rim, false);
        for (var i = 0; i < rim.Length; i++)
        {
            var at = bodies[plate].ToBoard(rim[i]);
            var gap = layout.Pieces[other].Distance(bodies[other].ToStart(at), out var outwards) - (boltRadius - BoardMetrics.BoltRadius + 0.01f);
            touches |= Touch(other, plate, at, gap, bodies[other].Turned(outwards), lookahead);
            // Skips rim points that can't be near, since the gap shrinks by at most one spacing
            // per point. If it exceeds the lookahead by five spacings, four points are skipped and
            // the loop's own step reaches the fifth.
            i += Math.Clamp((int)((gap - lookahead) / Piece.RimSpacing) - 1, 0, 8);
        }

        return touches;
    }

    /// <summary>Adds a contact if the gap may close within the step, and returns whether it is closed already.</summary>
    bool Touch(int plate, int other, Vector2 at, float gap, Vector2 outwards, float lookahead)
    {
        // A zero direction can't be normalized and would bring NaN into the speeds.
        if (gap > lookahead || outwards == Vector2.Zero)
            return false;

        var normal = Vector2.Normalize(outwards);
        var (arm, otherArm) = (at - bodies[plate].Position, other == Board ? default : at - bodies[other].Position);
        var give = Give(bodies[plate], arm) + (other == Board ? 0 : Give(bodies[other], otherArm));
        // Give is the speed gained along the normal per unit of impulse; where it is almost zero,
        // no impulse helps and dividing would blow up. An open gap may close exactly within the
        // step. An overlap beyond 0.004 is undone by 15% a step: a gap of -0.024 asks for 0.003 of
        // separation.
        if (give > 1e-4f)
            contacts!.Add(new Contact(plate, other, arm, otherArm, normal, 1 / give, gap > 0 ? gap / Step : MathF.Min(0, gap + 0.004f) * 0.15f / Step));
        return gap < 0.025f;

        float Give(in ModelBody body, Vector2 lever) => body.InverseMass + body.InverseInertia * Vector2.Cross(lever, normal) * Vector2.Cross(lever, normal);
    }

    void SolveContacts()
    {
        Span<float> impulses = stackalloc float[contacts!.Count];
        var error = float.MaxValue;
        // Each pass can disturb contacts solved before it, so passes repeat until the largest
        // speed correction is at most 0.004.
        for (var pass = 0; pass < MostPasses && error > 0.004f; pass++)
        {
            error = 0;
            for (var i = 0; i < impulses.Length; i++)
            {
                var (plate, other, arm, otherArm, normal, mass, allowedSpeed) = contacts[i];
                var closing = Vector2.Dot(normal, bodies[plate].VelocityAt(arm) - (other == Board ? default : bodies[other].VelocityAt(otherArm)));
                // Contacts push but never pull, so the total impulse stays at zero or above. With
                // 3 given so far and a correction of -5, only -3 is applied.
                var extra = MathF.Max((closing - allowedSpeed) * mass, -impulses[i]);
                impulses[i] += extra;
                error = MathF.Max(error, MathF.Abs(extra) / mass);
                bodies[plate].Push(-extra * normal, arm);
                if (other != Board)
                    bodies[other].Push(extra * normal, otherArm);
            }
        }
    }

    /// <summary>
    /// Returns the lowest-numbered plate that the bomb touches, leaving out its carrier, or null if
    /// the bomb is gone, absent or its carrier isn't among the neighbours.
    /// </summary>
    int? BombedPlate(Bits neighbours)
    {
        if (HasExploded || layout.Bomb is not var (carrier, bomb) || !neighbours[carrier])
            return null;

        foreach (var other in neighbours - carrier)
        {
            if (Distance(other, bodies[carrier].ToBoard(bomb)) < BoardMetrics.BombRadius + boltRadius - BoardMetrics.BoltRadius)
                return other;
        }

        return null;
    }

    /// <summary>
    /// The arms run from each body's position to the contact point, and the unit normal points from
    /// Plate towards Other. Mass is the impulse needed per unit of speed change, and AllowedSpeed
    /// the highest closing speed left uncorrected.
    /// </summary>
    readonly record struct Contact(int Plate, int Other, Vector2 Arm, Vector2 OtherArm, Vector2 Normal, float Mass, float AllowedSpeed);
}
