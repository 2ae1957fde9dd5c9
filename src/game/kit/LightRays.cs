namespace Skarnel;

/// <summary>Slowly turning rays behind a prize, golden unless given a colour. They float, so list them before the prize.</summary>
public sealed class LightRays : Image
{
    public LightRays(float size, Color? color = null) : base(Pictures.Rays) =>
        this.Sized(size).Floating().Tinted(color ?? Palette.Gold).With(new AutoRotate());
}
