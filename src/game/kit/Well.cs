namespace Skarnel;

/// <summary>A hollow that groups things, sand unless given a colour. Its children lie over each other, each by its anchor.</summary>
public class Well : Image
{
    public Well(Color? color = null, float radius = 36) : base(Surfaces.Well(color ?? Palette.Sand, radius)) => Padding = 24;
}
