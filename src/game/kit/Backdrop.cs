namespace Skarnel;

/// <summary>The workshop wall, over the whole of its parent.</summary>
public sealed class Backdrop : Image
{
    public Backdrop() : base(Pictures.Backdrop, Fit.Cover) => this.Fill();
}
