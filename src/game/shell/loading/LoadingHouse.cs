/*
 * Draws an animated house from layered images. A ticker calls Animate, which works out each pose
 * from the real time alone, so no state is carried between frames.
 */
namespace Skarnel;

/// <summary>The loading screen's picture: a home of bolted plates, with a loose one swinging from the eaves and smoke from the chimney.</summary>
sealed class LoadingHouse : Widget
{
    const float PuffSeconds = 2.7f;

    static readonly Vector2 Chimney = new(188, 330);

    readonly Image rays = new Image(Pictures.Rays).Sized(1500).Floating().Tinted(Palette.Gold.WithAlpha(0.3f));
    readonly Image loosePlate = new Image(Picture.Svg("loading/tag")).At(352, 5);
    readonly Image[] puffs = [Puff(), Puff(), Puff()];

    public LoadingHouse() => this.Holding([rays, .. puffs, new Image(Picture.Svg("loading/house")), loosePlate]).With(new Ticker(Animate));

    /// <summary>
    /// Puffs start transparent and stay unseen until Animate first places them.
    /// </summary>
    static Image Puff() => new Image(Picture.Svg("loading/puff")).Tinted(Color.Clear);

    void Animate()
    {
        var time = (float)(Time.RealNow % 3600);
        rays.Rotation = time * 8;
        loosePlate.Rotation = 16 * MathF.Sin(time * 4);

        for (var i = 0; i < puffs.Length; i++)
        {
            // The offset spreads the puffs evenly over one cycle: at time 0 their ages are 0, 1/3
            // and 2/3.
            var age = (time / PuffSeconds + (float)i / puffs.Length) % 1;
            puffs[i].Position = Chimney + new Vector2(130 * age * age, 130 * age);
            puffs[i].Scale = new Vector2(0.4f + 0.7f * age);
            // Opacity is zero at both ends of a puff's life, which hides its jump back to the
            // chimney. At age 0.5 it is 0.75.
            puffs[i].Color = Color.White.WithAlpha(Math.Min(1, 1.6f * float.SinPi(age)) * (1 - age / 2));
        }
    }
}
