namespace Skarnel;

/// <summary>Plays an emitter under every press.</summary>
public sealed class ClickVfxHandler(ParticleEmitter par) : ClickHandler
{
    /// <summary>The tap sparkle, on a canvas of its own above a scene's screens.</summary>
    public static Canvas Sparkle() => new(CanvasOrder.TapEffect) { new ParticleEmitter(Particles.Tap).As(out var sparkles), new ClickVfxHandler(sparkles) };

    protected override void OnClick()
    {
        // Particles move with their emitter, so the last tap's would jump here.
        par.Clear();
        par.ScreenPosition = Input.Pointer;
        par.Play();
    }
}
