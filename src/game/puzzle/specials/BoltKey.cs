/*
 * Ties a key on the board to the bolt it locks. OnStart locks the bolt, the first plate to enter
 * the trigger starts the flight, and OpenBolt frees the bolt when the flight ends. A key without a
 * bolt switches itself off at the start.
 */
namespace Skarnel;

/// <summary>Locks a bolt, until a plate sweeps through the key and sends it flying there.</summary>
public sealed class BoltKey(Bolt? lockedBolt) : Component, ITriggerHandler
{
    const float movementTime = 0.75f;

    bool wasActive;

    public static Node Template(Bolt? lockedBolt) => new Node("Key") { BoardArt.Sprite("key", 0.95f).Ordered(BoardLayers.KeyOrder) }
        .With(new Body(BodyKind.Static), new CircleCollider(ColliderKind.Trigger, BoardMetrics.KeyRadius), new BoltKey(lockedBolt));

    public void OnTriggerEnter(Collider other)
    {
        // The flight lasts 0.75 seconds, in which more plates may enter the trigger; wasActive
        // lets only the first one count.
        if (wasActive || lockedBolt is null || other.Node.GetInParents<MetalPiece>() is null)
            return;

        wasActive = true;
        MoveToBolt(lockedBolt);
        Sfx.Play(GameConfig.KEY_PICKUP);
    }

    protected override void OnStart()
    {
        if (lockedBolt is null)
        {
            Node.SetActive(false);
            return;
        }

        lockedBolt.IsLocked = true;
        // The sprite swings, not the node, whose scale and position MoveToBolt animates.
        Node.Children[0].Turned(-8).TweenTurn(16, 0.9f).Eased(Ease.InOutSine).Forever(backAndForth: true);
    }

    void MoveToBolt(Bolt bolt)
    {
        // Two loops of 0.375 seconds, out and back, so the key is at its normal size again just as
        // it lands.
        Node.TweenScale(1.3f, movementTime * 0.5f).Looped(2, backAndForth: true);
        Node.TweenWorldPosition(bolt.Node.WorldPosition, movementTime).Eased(Ease.InQuad).Then(() => OpenBolt(bolt));
    }

    void OpenBolt(Bolt bolt)
    {
        Node.SetActive(false);
        // The burst goes to the parent because the key's own node is now off and would hide it.
        // Node.Position is already relative to that parent.
        Node.Parent!.Add(BoardEffects.Unlocking().At(Node.Position));
        bolt.Unlock();
        Sfx.Play(GameConfig.NUT_UNLOCK);
    }
}
