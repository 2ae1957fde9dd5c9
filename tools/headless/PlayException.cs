namespace Skarnel.Headless;

/// <summary>The game logged a fault, or would not do what a player could expect of it.</summary>
public sealed class PlayException(string message) : Exception(message);
