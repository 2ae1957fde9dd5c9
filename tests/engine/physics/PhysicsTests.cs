/*
 * Runs the physics world on an empty stage and checks probes, contacts, sleep, fast movers and the
 * pose that nodes show. Small factories at the end build the usual pieces: dynamic bodies dropped
 * from height 0, static pegs, and a floor whose top is at -5. Tests let game time pass and then
 * read node positions or what a Listener recorded. A ball below -10 has fallen past the floor,
 * whose underside is at -6.
 */
namespace Skarnel.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly Play game = Play.EmptyStage();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Scaled by 2 around (10, 0), the outline reaches from 8 to 12 and the hole from 9 to 11. A
    /// probe at the centre needs a radius above 1 to touch metal; one at 12.3 is 0.3 away from the
    /// outside, so 0.2 misses and 0.4 hits.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0.01f, false)]
    [InlineData(10, 0, 1.1f, true)]
    [InlineData(11.5f, 0, 0.01f, true)]
    [InlineData(12.3f, 0, 0.2f, false)]
    [InlineData(12.3f, 0, 0.4f, true)]
    public void A_probe_finds_the_metal_of_a_scaled_frame_but_not_its_hole(float x, float y, float radius, bool found)
    {
        Stage.Scene.Add(new Node { Layer = 3 }.At(10, 0).Scaled(2).With(new PolygonCollider(ColliderKind.Area, Square(1), Square(0.5f))));

        Assert.Equal(found, !Physics2D.Probe(new Vector2(x, y), radius).IsEmpty);
        // The mask has every bit set but that of layer 3, the frame's own, so even a probe on the
        // metal must come back empty.
        Assert.True(Physics2D.Probe(new Vector2(x, y), radius, layers: ~(1u << 3)).IsEmpty);
    }

    // The probe turns far colliders away before it works out their pose; near the rim that must not change the answer.
    [Theory]
    [InlineData(true, 2.97f, 0, true)]
    [InlineData(true, 3.03f, 0, false)]
    [InlineData(true, -2.97f, 0, true)]
    [InlineData(true, 0, 0.47f, true)]
    [InlineData(true, 0, 0.53f, false)]
    [InlineData(false, 2.97f, 0, true)]
    [InlineData(false, 3.03f, 0, false)]
    [InlineData(false, 0, -0.47f, true)]
    [InlineData(false, 0, 0.53f, false)]
    public void A_probe_finds_a_stretched_disc_off_a_turned_node_out_to_its_rim(bool onBody, float along, float across, bool found)
    {
        // Radius 1 under this scale gives half-axes of 3 and 0.5, so the cases probe 0.03 inside
        // and outside the rim. The collider belongs to a body on the parent node in one half of
        // the cases and to no body in the other.
        var disc = new Node().At(2, 0).Set(it => it.Scale = new Vector2(3, 0.5f)).With(new CircleCollider(onBody ? ColliderKind.Solid : ColliderKind.Area, 1));
        var holder = new Node().At(5, 1).Turned(30).Holding(disc);
        Stage.Scene.Add(onBody ? holder.With(new Body(BodyKind.Static)) : holder);

        // Takes an offset along the disc's own axes into the world: shift by the disc's place in
        // its holder, turn by the holder's 30 degrees, then add the holder's position.
        var point = new Vector2(5, 1) + Vector2.Transform(new Vector2(2 + along, across), Matrix3x2.CreateRotation(float.DegreesToRadians(30)));
        Assert.Equal(found, !Physics2D.Probe(point, 0.001f).IsEmpty);
    }

    [Fact]
    public void A_triangle_hangs_by_its_hole()
    {
        Peg(0, 0);
        // The hole has a half-width of 0.21 around a peg of radius 0.2, which leaves 0.01 of play.
        // The centroid is at (0, -1), below the peg, so the triangle hangs without tipping. Were
        // the hole treated as filled, the peg would push the body away.
        var triangle = Drop(new PolygonCollider(ColliderKind.Solid, [new(-2, -2), new(2, -2), new(0, 1)], Square(0.21f)));
        game.Wait(2);
        Assert.InRange(triangle.Position.Length(), 0, 0.02f);
    }

    [Fact]
    public void A_body_of_many_pieces_enters_a_trigger_and_lands_once_each()
    {
        Floor();
        // The gate's radius of 0.3 is more than the hole's half-width of 0.2, so the frame can't
        // clear the gate midway and enter it a second time.
        Stage.Scene.Add(new Node().At(0, -2).With(new Body(BodyKind.Static), new CircleCollider(ColliderKind.Trigger, 0.3f), new Listener().As(out var gate)));
        Drop(new PolygonCollider(ColliderKind.Solid, Square(1), Square(0.2f))).Add(new Listener().As(out var frame));
        game.Wait(2);

        Assert.Equal(1, gate.Entries);
        // The lower edge falls from -1 to -5, and the speed must be that of the impact after those
        // 4 units. Single also fails if each piece reports its own landing.
        Assert.InRange(Assert.Single(frame.Hits).Speed, 13, 15);
    }

    [Fact]
    public void Ignored_layers_and_pairs_pass_through_until_a_pair_is_restored()
    {
        Physics2D.IgnoreLayers(0, 5);
        var floor = Floor();
        Node[] balls = [Drop(Ball(), x: -3, layer: 5), Drop(Ball()), Drop(Ball(), x: 3)];
        floor.IgnoreCollision(balls[1].Get<Body>()!);
        floor.IgnoreCollision(balls[2].Get<Body>()!);
        game.Wait(0.2f);
        // The third ball is still in the air at this moment, so it meets the floor as usual and is
        // the only one held up.
        floor.IgnoreCollision(balls[2].Get<Body>()!, ignore: false);
        game.Wait(2);

        Assert.Equal([true, true, false], balls.Select(ball => ball.Position.Y < -10));
    }

    /// <summary>
    /// The ball must be asleep before its support goes, since a body that is awake would fall
    /// anyway. Each case takes the floor away by another route, and each has to wake the sleeper.
    /// </summary>
    [Theory]
    [InlineData("moves")]
    [InlineData("is deactivated")]
    [InlineData("loses its collider")]
    public void A_sleeping_body_falls_when_its_support(string goes)
    {
        var floor = Floor();
        var ball = Drop(Ball());
        game.WaitUntil(() => ball.Get<Body>()!.IsAsleep);

        if (goes == "moves")
            floor.MoveTo(new Vector2(50, 0));
        else if (goes == "is deactivated")
            floor.Node.SetActive(false);
        else
            floor.Node.Get<Collider>()!.Enabled = false;

        game.Wait(1);
        Assert.True(ball.Position.Y < -10);
    }

    [Fact]
    public void A_fast_body_meets_a_peg_that_it_would_pass_between_two_steps()
    {
        Peg(5, 0);
        var ball = Drop(new CircleCollider(ColliderKind.Solid, 0.1f));
        // At 100 units a second the ball would be near x = 20 after the wait, while ball and peg
        // together are only 0.6 across. Testing for overlap at the end of each step could miss the
        // meeting.
        ball.Get<Body>()!.Velocity = new Vector2(100, 0);
        game.Wait(0.2f);

        Assert.True(ball.Position.X < 5, $"The ball went through, to {ball.Position}.");
    }

    [Fact]
    public void A_fast_kinematic_paddle_sweeps_a_ball_that_it_would_pass_between_two_steps()
    {
        var ball = Drop(Ball(), x: 5);
        Stage.Scene.Add(new Node { new Body(BodyKind.Kinematic) { Velocity = new Vector2(100, 0) }, PolygonCollider.Box(ColliderKind.Solid, new Rect(new Vector2(-0.05f, -1), new Vector2(0.05f, 1))) });
        game.Wait(0.1f);

        // The paddle is 0.1 thick and travels about 10 units. A ball it had passed through would
        // still be at x = 5.
        Assert.True(ball.Position.X > 5.5f, $"The paddle went through the ball, which is at {ball.Position}.");
    }

    [Fact]
    public void A_body_is_shown_moving_evenly_between_steps_and_stops_with_game_time()
    {
        var node = Stage.Scene.Add(new Node { new Body(BodyKind.Kinematic) { Velocity = new Vector2(6, 0) } });
        game.Wait(0.1f);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = node.Position.X;
            game.Frame();
            // Frames last 1/60 second, so a speed of 6 must show as 0.1 in every one of them.
            // Showing bare physics steps would give uneven moves wherever steps and frames don't
            // line up.
            Assert.Equal(0.1f, node.Position.X - before, tolerance: 0.001f);
        }

        var frozenAt = node.Position;
        Time.Scale = 0;
        game.Wait(1);
        Assert.Equal(frozenAt, node.Position);
    }

    [Fact]
    public void A_creeping_body_is_shown_in_steps_too_small_to_see_and_never_left_behind()
    {
        var node = Stage.Scene.Add(new Node { new Body(BodyKind.Kinematic) { Velocity = new Vector2(0.0005f, 0), CanSleep = false } });
        var body = node.Get<Body>()!;
        var shown = new HashSet<float>();
        for (var frame = 0; frame < 600; frame++)
        {
            game.Frame();
            shown.Add(node.Position.X);

            // A step ahead of what is shown, at most, and never by more than the least change shown.
            Assert.InRange(body.SteppedPose.At.X - node.Position.X, 0, 0.0031f);
        }

        // In 600 frames, or 10 seconds, the body creeps 0.005 units. With a least visible change
        // of about 0.003 the node takes only two or three places, not a new one each frame.
        Assert.InRange(shown.Count, 2, 3);
        body.AngularVelocity = 0.1f;
        game.Wait(2);
        // Rotation follows the same rule: 0.1 degrees a second for 2 seconds makes 0.2, and the
        // node may lag by at most 0.047.
        Assert.InRange(body.SteppedPose.Degrees - node.Rotation, 0, 0.047f);
        Assert.InRange(node.Rotation, 0.15f, 0.2f);
    }

    [Fact]
    public void A_press_reaches_the_collider_under_it_unless_a_widget_shields_the_world()
    {
        var camera = Stage.Scene.Add(new Camera());
        Stage.Scene.Add(new Node().At(1, 2).With(new CircleCollider(ColliderKind.Area, 0.5f), new Listener().As(out var target)));

        // The three taps pass 1 unit below the centre, outside the radius of 0.5; then 0.4 above
        // it, inside; then straight on it but under the shielding widget. Only the second may
        // leave a down and an up.
        game.Tap(camera.WorldToScreen(new Vector2(1, 1)));
        game.Tap(camera.WorldToScreen(new Vector2(1, 2.4f)));
        Stage.Scene.Add(new Canvas { new Widget { Shields = true }.Fill() });
        game.Tap(camera.WorldToScreen(new Vector2(1, 2)));

        Assert.Equal(["down", "up"], target.Presses);
    }

    static Vector2[] Square(float half) => [new(-half, -half), new(half, -half), new(half, half), new(-half, half)];

    static CircleCollider Ball() => new(ColliderKind.Solid, 0.5f);

    static Node Drop(Collider collider, float x = 0, int layer = 0) =>
        Stage.Scene.Add(new Node { Layer = layer }.At(x, 0).With(new Body(BodyKind.Dynamic), collider));

    static void Peg(float x, float y) => Stage.Scene.Add(new Node().At(x, y).With(new Body(BodyKind.Static), new CircleCollider(ColliderKind.Solid, 0.2f)));

    /// <summary>
    /// Returns the body rather than the node, because callers move it or set ignored pairs on it.
    /// </summary>
    static Body Floor() => Stage.Scene
        .Add(new Node().With(new Body(BodyKind.Static), PolygonCollider.Box(ColliderKind.Solid, new Rect(new Vector2(-9, -6), new Vector2(9, -5)))))
        .Get<Body>()!;

    /// <summary>
    /// Keeps a record of each callback instead of a flag, so that a repeated one shows up in the
    /// assertions.
    /// </summary>
    sealed class Listener : Component, ICollisionHandler, ITriggerHandler, IPressHandler
    {
        public List<Collision> Hits { get; } = [];

        public List<string> Presses { get; } = [];

        public int Entries { get; private set; }

        public void OnCollisionEnter(Collision collision) => Hits.Add(collision);

        public void OnTriggerEnter(Collider other) => Entries++;

        public void OnPointerDown() => Presses.Add("down");

        public void OnPointerUp() => Presses.Add("up");
    }
}
