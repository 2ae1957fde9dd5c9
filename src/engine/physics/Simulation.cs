using System.Diagnostics;
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Skarnel.Engine;

/// <summary>Steps the solver, and turns its contacts between convex pieces into contacts between whole colliders.</summary>
sealed class Simulation
{
    readonly uint[] ignoredLayers = new uint[32];
    readonly List<Body> bodies = [];
    readonly Dictionary<(Collider, Collider), int> touchingPieces = [];
    readonly List<(Collider Own, Collision Collision)> begun = [];
    SolverIterations iterations = new() { VelocityIterations = 10, PositionIterations = 6, TOIVelocityIterations = 8, TOIPositionIterations = 20 };
    World? world;
    double unspent;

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
    }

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

        for (unspent += seconds; unspent >= Physics2D.StepSeconds - Time.Tolerance && world is not null;)
        {
            unspent -= Physics2D.StepSeconds;
            foreach (var body in bodies)
                body.RememberPose();
            Step(world);
            DeliverContacts();
        }

        foreach (var body in bodies)
            body.ShowPose((float)unspent / Physics2D.StepSeconds);
    }

    void Step(World solver)
    {
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        solver.Step(Physics2D.StepSeconds, ref iterations);
        Work = new SolverWork(Work.Steps + 1, Work.Time + Stopwatch.GetElapsedTime(began), Work.Bytes + GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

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
