namespace Skarnel.Platform;

public interface IHaptics
{
    /// <summary>One short pulse. Both values run from 0 to 1; a sharp pulse is a tick, a dull one a thud.</summary>
    void Pulse(float intensity, float sharpness);
}

sealed class NoHaptics : IHaptics
{
    public void Pulse(float intensity, float sharpness) { }
}

public sealed partial class Services
{
    public IHaptics Haptics { get; set; } = new NoHaptics();
}
