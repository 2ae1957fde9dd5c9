using static Skarnel.Workshop.Percussion;

namespace Skarnel.Workshop;

/// <summary>Answers to the player's finger.</summary>
static class InterfaceSounds
{
    /// <summary>Under every press, so it is hardly there.</summary>
    public static Signal Tap() => new()
    {
        { 0, Pop(620, 520, 0.06) },
        { 0, Burst(1700, 0.015, seed: 1), 0.2 },
    };

    public static Signal Click() => new Signal
    {
        { 0, Wood(1050, 0.04), 0.45 },
        { 0, Pop(520, Pitch.Of("G5"), 0.09), 0.7 },
        { 0.045, Pop(800, Pitch.Of("C6"), 0.11), 0.7 },
    }.Reverb(0.2, 0.07);

    public static Signal Close() => new Signal
    {
        { 0, Wood(760, 0.04), 0.45 },
        { 0, Pop(700, Pitch.Of("C5"), 0.09), 0.7 },
        { 0.055, Pop(520, Pitch.Of("G4"), 0.13), 0.8 },
    }.Reverb(0.2, 0.07);

    /// <summary>The flap passing one peg. Dry and brief, as a fast wheel plays dozens a second.</summary>
    public static Signal WheelTick() => new()
    {
        { 0, Wood(1350, 0.05) },
        { 0, Wood(560, 0.06), 0.5 },
        { 0, Burst(3000, 0.012, seed: 2), 0.35 },
    };

    public static Signal ItemPickup() => new Signal
    {
        { 0, Pop(240, 700, 0.24) },
        { 0, Swish(700, 2400, 0.18, seed: 3), 0.2 },
    }.Reverb(0.25, 0.1);

    /// <summary>Furniture set down on a wooden floor, one pair of legs just after the other.</summary>
    public static Signal ItemPlaced() => new Signal
    {
        { 0, Wood(270, 0.16) },
        { 0, Thump(125, 0.18), 0.6 },
        { 0, Burst(900, 0.05, seed: 4), 0.3 },
        { 0.06, Wood(350, 0.13), 0.5 },
        { 0.06, Instruments.Marimba(Pitch.Of("C5"), 0).Decay(0.6), 0.3 },
    }.Reverb(0.3, 0.12);
}
