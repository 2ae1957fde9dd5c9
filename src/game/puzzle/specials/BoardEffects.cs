/*
 * Builds the short particle bursts that the special pieces add to the board when something opens
 * or blows up. The static styles hold the numbers, and the public methods pick which of them burst
 * together. Effect wraps the picked styles in a fresh node, one emitter for each style, so every
 * call gives the caller a node of its own to place and to parent.
 */
namespace Skarnel;

/// <summary>The board's particle effects, in world units. Each plays once, when it becomes active.</summary>
[ProcessWide]
static class BoardEffects
{
    static readonly ParticleStyle Sparks = new(BoardArt.Load("spark"))
    {
        Count = 10,
        Size = (0.2f, 0.42f),
        Speed = (2.5f, 5),
        Drag = 4,
        Life = (0.35f, 0.6f),
        EndScale = 0.3f,
    };

    /// <summary>
    /// Takes its picture, size range, drag and end scale from Sparks, so an edit there shows here
    /// too. It must stay below Sparks: static fields are set from top to bottom, and Sparks would
    /// still be null above it.
    /// </summary>
    static readonly ParticleStyle Embers = Sparks with { Count = 22, Speed = (5, 13), Gravity = new Vector2(0, -9), Life = (0.45f, 0.85f) };

    static readonly ParticleStyle Blast = new(BoardArt.Load("blast"))
    {
        Count = 2,
        Size = (2.2f, 2.9f),
        Spin = (-70, 70),
        Life = (0.3f, 0.38f),
        EndScale = 1.3f,
        Fade = 0.5f,
    };

    static readonly ParticleStyle Smoke = new(BoardArt.Load("smoke"))
    {
        Count = 9,
        Size = (0.55f, 1),
        Speed = (2.5f, 5),
        Spin = (-90, 90),
        Gravity = new Vector2(0, 2.5f),
        Drag = 4,
        Life = (0.6f, 0.95f),
        EndScale = 1.4f,
        Fade = 0.7f,
    };

    static readonly ParticleStyle Chips = new(Pictures.Confetti)
    {
        Count = 16,
        Colors = [Palette.Wood, Palette.Wood.Deepened(0.25f), Palette.Wood.Lighter(0.3f)],
        Size = (0.08f, 0.17f),
        Speed = (2, 5),
        Spin = (-500, 500),
        Gravity = new Vector2(0, -8),
        Drag = 4,
        Life = (0.4f, 0.7f),
    };

    public static Node Shavings() => Effect("Shavings", Chips);

    public static Node Explosion() => Effect("Explosion", Smoke, Blast, Embers);

    public static Node Unlocking() => Effect("Unlocking", Sparks);

    /// <summary>
    /// The emitters wait for activation, so a caller can add the node live for a burst at once, or
    /// keep it hidden and set it off later, as Bomb does.
    /// </summary>
    static Node Effect(string name, params ParticleStyle[] styles) =>
        new Node(name).Ordered(BoardLayers.EffectOrder).Holding([.. styles.Select(style => new ParticleEmitter(style) { PlaysWhenActivated = true })]);
}
