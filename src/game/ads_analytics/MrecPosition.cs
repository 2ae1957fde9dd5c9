namespace Skarnel;

/// <summary>How the rectangle ad sits on its anchor.</summary>
public enum MrecPosition
{
    Center,

    /// <summary>The middle of its bottom edge is on the anchor.</summary>
    BottomCenter,

    /// <summary>Wherever it was last, whatever the anchor.</summary>
    FinishRoom,
}
