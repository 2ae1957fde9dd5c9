namespace Skarnel.Engine;

/// <summary>What the solver's own steps have cost so far, which lets a measurement tell them from the game's work.</summary>
public readonly record struct SolverWork(long Steps, TimeSpan Time, long Bytes);
