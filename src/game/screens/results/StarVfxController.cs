/*
 * Drops a result's stars into their hollows and reports when the last has landed. ShowStarVfx
 * starts the ShowStar routine, which plays each star's sound and waits for its tween before the
 * next. The win screen holds its buttons back until isComplete is true.
 */
namespace Skarnel;

/// <summary>Three hollow stars, into which a result's stars drop one after another.</summary>
public sealed class StarVfxController : Component
{
    public bool isComplete;

    /// <summary>
    /// Indexed in the order of dropping: left, middle, right.
    /// </summary>
    readonly StarData[] starDatas = [new(), new(), new()];

    public static string? GetSoundKey(int id) => id switch
    {
        0 => GameConfig.STAR_1,
        1 => GameConfig.STAR_2,
        2 => GameConfig.STAR_3,
        _ => null,
    };

    // The middle star is listed last so that it lies in front.
    public Widget Layout() => new Widget("Stars")
    {
        starDatas[0].Layout(204).At(-236, -26).Turned(14),
        starDatas[2].Layout(204).At(236, -26).Turned(-14),
        starDatas[1].Layout(264).At(0, 6),
    }.Sized(700, 256).With(this);

    public RunningRoutine ShowStarVfx(int amount) => StartRoutine(ShowStar(amount));

    public void ResetStar() => Array.ForEach(starDatas, star => star.ResetState());

    /// <summary>
    /// Takes 0 to 3, as there are three stars to index. With 0 the loop is skipped and isComplete
    /// is set at once.
    /// </summary>
    public Routine ShowStar(int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            Sfx.Play(GetSoundKey(i));
            yield return starDatas[i].Show();
        }
        isComplete = true;
    }

    sealed class StarData
    {
        /// <summary>
        /// A scale of zero keeps the lit star out of sight above its hollow until Show.
        /// </summary>
        readonly Image star = new(Pictures.Star) { Scale = Vector2.Zero };
        readonly Node vfx = new("Sparkle");

        public Widget Layout(float size) => new Widget
        {
            new Image(Pictures.StarUnlit).Sized(size),
            star.Sized(size),
            vfx.Holding(new ParticleEmitter(Particles.Sparkles) { PlaysWhenActivated = true }).Hidden(),
        };

        public Tween Show()
        {
            // Starts at 2.4 times its size, so that shrinking to 1 looks like a fall.
            star.Scale = new Vector2(2.4f);
            vfx.SetActive(true);
            return star.TweenScale(1, 0.75f).Eased(Ease.OutBounce);
        }

        public void ResetState()
        {
            star.Scale = Vector2.Zero;
            vfx.SetActive(false);
        }
    }
}
