namespace Skarnel.Engine;

/// <summary>
/// Marks statics that hold nothing of a run, such as caches of content, fonts and pictures.
/// A simulated restart forgets every other static.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field, Inherited = false)]
public sealed class ProcessWideAttribute : Attribute;
