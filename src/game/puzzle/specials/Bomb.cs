/*
 * Makes a bomb that idles on its plate until it touches a different one. Template builds the
 * shell, the hidden effect and the two animations; OnWake notes the plate it rides on and starts
 * the idle loop. A collision with another plate strips that plate's bolts and then calls Explos,
 * which plays the blast and switches the bomb off.
 */
namespace Skarnel;

/// <summary>Rides on a plate, and knocks every bolt out of the first other plate that it touches.</summary>
public sealed class Bomb(AnimationControllerBase animationController, Node vfx) : Component, ICollisionHandler
{
    const string idleState = "idle";
    const string bombExplo = "explosion";

    MetalPiece? owner;
    bool isExplos;

    public static Node Template(int layer)
    {
        var spark = BoardArt.Sprite("spark", 0.3f).At(0.345f, 0.3f);
        var shell = BoardArt.Sprite("bomb", 3 * BoardMetrics.BombRadius).Holding(spark).Ordered(BoardLayers.BombOrder);
        var vfx = BoardEffects.Explosion().Hidden();
        // Each track is a list of (time, value) pairs. The idle tracks all end at 1.2 on the value
        // they start from, so the loop closes without a jump.
        var animations = new AnimationControllerBase(new Dictionary<string, AnimationTrack[]>
        {
            [idleState] =
            [
                new(Swell, (0, 1), (0.6f, 1.07f), (1.2f, 1)),
                new(size => spark.Scale = new Vector2(size), (0, 1), (0.15f, 0.65f), (0.4f, 1.2f), (0.55f, 0.8f), (0.8f, 1.1f), (1, 0.7f), (1.2f, 1)),
                new(angle => spark.Rotation = angle, (0, 0), (0.6f, 150), (1.2f, 0)),
            ],
            [bombExplo] =
            [
                new(Swell, (0, 1), (0.2f, 1.5f), (0.6f, 0)),
                new(heat => shell.Color = Color.Lerp(Color.White, Color.Red, heat), (0, 0), (0.2f, 1)),
            ],
        });

        return new Node("Bomb") { Layer = layer }
            .Holding(shell, vfx)
            .With(new CircleCollider(ColliderKind.Solid, BoardMetrics.BombRadius) { Density = 0 }, animations, new Bomb(animations, vfx));

        void Swell(float size) => shell.Scale = new Vector2(size);
    }

    public void OnCollisionEnter(Collision collision)
    {
        // Ignores a bomb that has gone off, anything that is not a plate, and the plate it rides
        // on. Since isExplos is set in the same call, a second plate touched during the explosion
        // keeps its bolts.
        if (isExplos || collision.Other.Node.Get<MetalPiece>() is not { } plate || plate == owner)
            return;

        plate.DestroyBolt();
        Explos();
    }

    protected override void OnWake()
    {
        // The bomb must already sit under its plate here, as the collision test relies on this
        // owner.
        owner = Node.GetInParents<MetalPiece>();
        animationController.PlayAnimation(idleState, isLoop: true, timeScale: 1);
    }

    void Explos()
    {
        isExplos = true;
        // The smoke lives up to 0.95 seconds but the bomb's node goes off after 0.3, so the effect
        // moves to the board first and is activated there.
        vfx.SetParent(Node.GetInParents<Board>()!);
        vfx.Turned(0).SetActive(true);
        animationController.PlayAnimation(bombExplo, isLoop: false, timeScale: 2);
        Sfx.Play(GameConfig.BOOM_EXPLOSIONS);
        // The explosion tracks last 0.6 seconds, and at time scale 2 they end after 0.3, when the
        // shell has shrunk to nothing.
        After(GameUtility.GetWait(0.3f), () => Node.SetActive(false));
    }
}
