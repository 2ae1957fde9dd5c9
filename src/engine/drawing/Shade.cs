namespace Skarnel.Engine;

/// <summary>What the groups above a node do to its colours.</summary>
readonly record struct Shade(float Alpha, float Greyscale)
{
    public static Shade None => new(1, 0);

    public Shade Under(Node node) => node.Group is { } group ? new(Alpha * group.Alpha, Math.Max(Greyscale, group.Greyscale)) : this;
}
