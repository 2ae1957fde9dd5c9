namespace Skarnel.Platform;

/// <summary>A column on cream in a wooden frame. It hugs its children unless it is given a size.</summary>
public class Panel : Column
{
    public Panel(float spacing = 32) : base(spacing)
    {
        Padding = new Insets(60, 64, 60, 84);
        TakesPresses = true;
        Add(new Image(Surfaces.Panel).Fill());
    }
}
