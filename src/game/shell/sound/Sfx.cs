namespace Skarnel;

/// <summary>The everyday calls on the <see cref="SoundManager"/>. Where there is none, they are silent.</summary>
public static class Sfx
{
    /// <summary>Plays one of the sounds that <see cref="GameConfig"/> names.</summary>
    public static void Play(string? name, float volumeScale = 1, bool isStack = true) =>
        SoundManager.InstanceOrNull?.PlaySFXByPublicSource(name, volumeScale, isStack);

    /// <summary>The sound of a button.</summary>
    public static void Click() => Play(GameConfig.UI_CLICK_ENABLE);

    /// <summary>The sound of a popup's close button.</summary>
    public static void Close() => Play(GameConfig.UI_CLICK_DISABLE);

    /// <summary>The light pulse that goes with a bolt, a decor item or a win.</summary>
    public static void Haptic() => SoundManager.InstanceOrNull?.TransientHaptic(0.3f, 0.5f);
}
