namespace Skarnel.Engine;

/// <summary>A node that shows something, in its own coordinates.</summary>
public interface IDrawable
{
    void Draw(Painter painter);
}

/// <summary>
/// A drawable that tells where it draws and what it would draw, so that a window can keep its pixels from one frame to the
/// next wherever nothing changed. A window that shows any other drawable draws the whole frame every time.
/// </summary>
public interface ISteadyDrawable : IDrawable
{
    /// <summary>Everything that it draws lies inside this, in its own coordinates, y up.</summary>
    Rect Extent { get; }

    /// <summary>Beside its place and its groups' shade, all that decides what it draws: equal in two frames only if it would draw the same.</summary>
    Look Look { get; }
}

/// <summary>What a steady drawable would draw: what it draws, in what colour, and a few more numbers of its own.</summary>
public readonly record struct Look(object? Content, Color Tint, Vector4 Details = default);

public interface IColored
{
    Color Color { get; set; }
}
