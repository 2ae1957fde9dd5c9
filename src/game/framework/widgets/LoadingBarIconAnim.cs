namespace Skarnel;

/// <summary>Flips an image through its frames, round and round, while it is enabled.</summary>
public sealed class LoadingBarIconAnim(Image icon, params LoadingBarIconAnim.AnimData[] animDatas) : Component
{
    public float delayTime = 0.2f;

    protected override void OnEnable() => StartRoutine(Anim_IE());

    protected override void OnDisable() => StopAllRoutines();

    Routine Anim_IE()
    {
        for (var i = 0; animDatas.Length > 0; i = (i + 1) % animDatas.Length)
        {
            (icon.Picture, icon.Size) = animDatas[i];
            yield return GameUtility.GetWait(delayTime);
        }
    }

    public readonly record struct AnimData(Picture spr, Vector2 size);
}
