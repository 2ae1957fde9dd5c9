namespace Skarnel;

/// <summary>The lit, velvet-lined case in which the special levels' screens present their subject.</summary>
public sealed class Showcase : Well
{
    /// <param name="height">It takes its parent's width.</param>
    /// <param name="lit">With turning rays and glints; otherwise the lights are down.</param>
    public Showcase(float height, bool lit = true) : base(Palette.Purple.Deepened(lit ? 0.36f : 0.52f), radius: 44)
    {
        this.FillWidth().Tall(height);
        Add(new Image(Pictures.Glow, Fit.Stretch).Fill(8).Tinted(Palette.Purple.Lighter(0.35f).WithAlpha(lit ? 1 : 0.5f)));
        if (!lit)
            return;

        Add(new Widget("Lights")
        {
            new LightRays(860, Palette.Glow.WithAlpha(0.7f)),
            new ParticleEmitter(Particles.Twinkles with { Area = new Vector2(720, height - 60) }) { PlaysWhenActivated = true },
        }.Fill(new Insets(Top: 7)).Clipping());
    }

    /// <summary>What these screens lay over the board, in place of the usual dimming.</summary>
    public static Color Dusk => Palette.Purple.Deepened(0.8f).WithAlpha(0.9f);
}
