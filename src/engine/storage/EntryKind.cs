namespace Skarnel.Engine;

/// <summary>What stands at a path, links followed.</summary>
public enum EntryKind
{
    None,

    /// <summary>A regular file: the only kind that saving reads or writes.</summary>
    File,

    /// <summary>A folder, a pipe, a device, a socket or a link that leads nowhere. Reading one may never end, or never stop.</summary>
    Other,
}
