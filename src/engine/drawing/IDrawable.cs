namespace Skarnel.Engine;

/// <summary>A node that shows something, in its own coordinates.</summary>
public interface IDrawable
{
    void Draw(Painter painter);
}

public interface IColored
{
    Color Color { get; set; }
}
