namespace Skarnel;

/// <summary>The two sounds that buttons answer with.</summary>
public static class Clicks
{
    public static void Play() => SoundManager.Instance.PlaySFXByPublicSource(GameConfig.UI_CLICK_ENABLE);

    public static void PlayClose() => SoundManager.Instance.PlaySFXByPublicSource(GameConfig.UI_CLICK_DISABLE);
}
