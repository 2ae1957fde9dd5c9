using System.Diagnostics;
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Skarnel.Engine;

/// <summary>Steps the solver, and turns its contacts between convex pieces into contacts between whole colliders.</summary>
sealed class Simulation
{
    readonly uint[] ignoredLayers = new uint[32];
    readonly List<Body> bodies = [];
    readonly Dictionary<(Collider, Collider), int> touchingPieces = [];
    readonly List<(Collider Own, Collision Collision)> begun = [];
    SolverIterations iterations = new() { VelocityIterations = 10, PositionIterations = 6, TOIVelocityIterations = 8, TOIPositionIterations = 20 };
    readonly List<SolverBody> continuous = [];
    readonly Dictionary<SolverBody, (int Pieces, SolverVector Centre, float Spread)> spreads = [];
    readonly QueryReportFixtureDelegate takePart;
    World? world;
    double unspent;

    /// <summary>
    /// The solver leaves a resting contact two slops short of the depth at which the continuous pass steps in, so a body
    /// that moves less than that in a step has no use for it.
    /// </summary>
    const float ContinuousReach = 2 * Settings.LinearSlop;

    /// <summary>
    /// Steps that a late frame leaves owing are paid one a frame, so that no frame pays for two of the heavy steps after a
    /// move; only a backlog of this many, such as after a long frame, is paid at once.
    /// </summary>
    const int Backlog = 2;

    public Simulation() => takePart = TakePart;

    public SolverWork Work { get; private set; }

    public World Add(Body body)
    {
        bodies.Add(body);
        return world ??= NewWorld();
    }

    public void Remove(Body body)
    {
        bodies.Remove(body);
        if (bodies.Count > 0)
            return;

        // The solver's results depend on its history, so each scene gets a fresh one.
        (world, unspent) = (null, 0);
        touchingPieces.Clear();
        spreads.Clear();
    }

    /// <summary>For when a body has gained or lost pieces.</summary>
    public void Reshaped(SolverBody body) => spreads.Remove(body);

    public void IgnoreLayers(int first, int second)
    {
        ignoredLayers[first] |= 1u << second;
        ignoredLayers[second] |= 1u << first;
        foreach (var body in bodies)
            body.Refilter();
    }

    /// <summary>For when a support has moved or gone: a sleeping body would not notice.</summary>
    public void WakeAll()
    {
        foreach (var body in bodies)
            body.Wake();
    }

    public void Advance(float seconds)
    {
        if (world is null)
            return;

        unspent += seconds;
        for (var steps = 0; unspent >= (steps == 0 ? 1 : Backlog) * Physics2D.StepSeconds - Time.Tolerance && world is not null; steps++)
        {
            unspent -= Physics2D.StepSeconds;
            foreach (var body in bodies)
                body.RememberPose();
            Step(world);
            DeliverContacts();
        }

        // Owing a step, a body shows its latest pose rather than guess at the next.
        foreach (var body in bodies)
            body.ShowPose(Math.Min(1, (float)unspent / Physics2D.StepSeconds));
    }

    void Step(World solver)
    {
        FollowFastBodies(solver);
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        solver.Step(Physics2D.StepSeconds, ref iterations);
        Work = new SolverWork(Work.Steps + 1, Work.Time + Stopwatch.GetElapsedTime(began), Work.Bytes + GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    /// <summary>
    /// The continuous pass keeps a fast body from passing through a static one between two steps, at the price of a search
    /// through every pair of a moving body and a static one, resting or not: about half of a step in which all plates
    /// rock on their bolts. So the static bodies take part only near a body that is fast enough to need it.
    /// </summary>
    void FollowFastBodies(World solver)
    {
        foreach (var body in continuous)
            body.IgnoreCCD = body.BodyType == BodyType.Static;
        continuous.Clear();

        foreach (var body in solver.BodyList)
        {
            if (body.BodyType != BodyType.Dynamic || !body.Awake || body.FixtureList.Count == 0)
                continue;

            // Most bodies are slow: a bound on the radius of their pieces, which needs no pose, tells so without their boxes.
            var (speed, turn) = (body.LinearVelocity.Length(), MathF.Abs(body.AngularVelocity));
            if (Physics2D.StepSeconds * (speed + turn * SpreadOf(body)) < ContinuousReach)
                continue;

            var bounds = BoundsOf(body);
            var reach = Physics2D.StepSeconds * (speed + turn * RadiusAbout(body.WorldCenter, bounds));
            if (reach < ContinuousReach)
                continue;

            var swept = new AABB(bounds.LowerBound - new SolverVector(reach), bounds.UpperBound + new SolverVector(reach));
            solver.QueryAABB(takePart, ref swept);
        }
    }

    bool TakePart(Fixture piece)
    {
        if (piece.Body.IgnoreCCD && piece.Body.BodyType == BodyType.Static)
        {
            piece.Body.IgnoreCCD = false;
            continuous.Add(piece.Body);
        }

        return true;
    }

    /// <summary>Where the body's pieces are now. The solver's own record of a piece's box is never brought up to date.</summary>
    static AABB BoundsOf(SolverBody body)
    {
        body.GetTransform(out var pose);
        body.FixtureList[0].Shape.ComputeAABB(out var bounds, ref pose, 0);
        foreach (var piece in body.FixtureList)
        {
            piece.Shape.ComputeAABB(out var own, ref pose, 0);
            bounds.Combine(ref own);
        }

        return bounds;
    }

    /// <summary>
    /// More than <see cref="RadiusAbout"/> can be for the body in any pose: the corner of a box round a shape lies at most
    /// √2 times as far from the centre as the farthest point of the shape, and the margin is far above rounding.
    /// </summary>
    float SpreadOf(SolverBody body)
    {
        var centre = body.LocalCenter;
        ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(spreads, body, out var exists);
        if (exists && known.Pieces == body.FixtureList.Count && known.Centre == centre)
            return known.Spread;

        var farthest = 0f;
        foreach (var piece in body.FixtureList)
        {
            var shape = piece.Shape;
            if (shape is PolygonShape polygon)
            {
                foreach (var corner in polygon.Vertices)
                    farthest = MathF.Max(farthest, (corner - centre).Length() + shape.Radius);
            }
            else if (shape is CircleShape circle)
            {
                farthest = MathF.Max(farthest, (circle.Position - centre).Length() + shape.Radius);
            }
            else
            {
                farthest = float.PositiveInfinity;
            }
        }

        known = (body.FixtureList.Count, centre, 1.5f * farthest + 0.01f);
        return known.Spread;
    }

    static float RadiusAbout(SolverVector centre, AABB bounds) =>
        Vector2.Max(Vector2.Abs((bounds.LowerBound - centre).FromSolver()), Vector2.Abs((bounds.UpperBound - centre).FromSolver())).Length();

    World NewWorld() => new(new Vector2(0, -Physics2D.Gravity).ToSolver())
    {
        ContactManager = { ContactFilter = MayTouch, BeginContact = Begin, EndContact = End },
    };

    bool MayTouch(Fixture first, Fixture second)
    {
        var (a, b) = ((Collider)first.Tag, (Collider)second.Tag);
        return (ignoredLayers[a.Node.Layer] >> b.Node.Layer & 1) == 0 && !a.Body!.PassesThrough(b.Body!);
    }

    bool Begin(Contact contact)
    {
        var (a, b) = CollidersOf(contact);
        CollectionsMarshal.GetValueRefOrAddDefault(touchingPieces, (a, b), out var wereTouching)++;
        if (!wereTouching)
        {
            begun.Add((a, new Collision(b, a.Body!.Velocity.Length())));
            begun.Add((b, new Collision(a, b.Body!.Velocity.Length())));
        }

        return true;
    }

    void End(Contact contact) => touchingPieces[CollidersOf(contact)]--;

    static (Collider, Collider) CollidersOf(Contact contact)
    {
        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        return a.Id < b.Id ? (a, b) : (b, a);
    }

    void DeliverContacts()
    {
        // Forgotten only now, so that sliding from one piece of a collider to the next is not a new contact.
        foreach (var (pair, pieces) in touchingPieces)
        {
            if (pieces == 0)
                touchingPieces.Remove(pair);
        }

        foreach (var (own, collision) in begun)
            Deliver(own, collision);
        begun.Clear();
    }

    static void Deliver(Collider own, Collision collision)
    {
        if (own.Kind == ColliderKind.Trigger || collision.Other.Kind == ColliderKind.Trigger)
            own.Node.Send<ITriggerHandler>(handler => handler.OnTriggerEnter(collision.Other));
        else
            own.Node.Send<ICollisionHandler>(handler => handler.OnCollisionEnter(collision));
    }
}
