namespace Skarnel.Engine;

/// <summary>Where a file stands among those that one frame saves.</summary>
public enum SaveOrder
{
    /// <summary>
    /// Holds progress that the <see cref="Engine.Store"/> refers to. The two are saved together or not at all,
    /// this one first, so the store never counts as paid what a crash could still take away.
    /// </summary>
    BeforeStore,

    Store,

    /// <summary>Stands alone: its trouble holds up no other file.</summary>
    Independent,
}
