/*
 * Builds the template from which placement effects are pooled: one ring that grows to three times
 * its size, and a burst of 18 sparkles. Both emitters play on activation, so a reused copy needs
 * only to be switched on.
 */
namespace IsomatricBuildingSystem;

/// <summary>The flourish on an item that the player has confirmed, in world units.</summary>
[ProcessWide]
static class PlacementEffect
{
    static readonly ParticleStyle Halo = new(Pictures.Ring) { Count = 1, Size = (0.9f, 0.9f), Life = (0.4f, 0.4f), EndScale = 3, Fade = 0.8f };

    static readonly ParticleStyle Sparkles = Particles.Sparkles with { Count = 18, Size = (0.25f, 0.55f), Speed = (2.5f, 6) };

    public static Node Build() => new Node("Placement effect")
    {
        new ParticleEmitter(Halo) { PlaysWhenActivated = true },
        new ParticleEmitter(Sparkles) { PlaysWhenActivated = true },
        new PoolSupporter(),
    }.Ordered(RoomLayers.Effects).AsInterface();
}
