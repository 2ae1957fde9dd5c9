namespace Skarnel;

/// <summary>One value of one part of a figure over time: eased from key to key, and held after the last.</summary>
public sealed class AnimationTrack(Action<float> show, params (float Time, float Value)[] keys)
{
    public float Length => keys[^1].Time;

    public void ShowAt(float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        var progress = to.Time > from.Time ? (time - from.Time) / (to.Time - from.Time) : 1;
        show(float.Lerp(from.Value, to.Value, Ease.InOutSine.At(progress)));
    }
}

/// <summary>Plays the named animations of a figure made of parts, one at a time, on game time.</summary>
public sealed class AnimationControllerBase(IReadOnlyDictionary<string, AnimationTrack[]> animations) : Component
{
    string currentAnim = "";
    AnimationTrack[] tracks = [];
    float length;
    float time;
    float speed;
    bool loops;

    /// <summary>Asking for the animation that was asked for last does not restart it.</summary>
    public void PlayAnimation(string animName, bool isLoop, float timeScale)
    {
        if (animName == currentAnim)
            return;

        (currentAnim, tracks, time, speed, loops) = (animName, animations[animName], 0, timeScale, isLoop);
        length = tracks.Max(track => track.Length);
    }

    public void Reset() => currentAnim = "";

    protected override void OnUpdate()
    {
        time += Time.Delta * speed;
        if (loops)
            time %= length;

        foreach (var track in tracks)
            track.ShowAt(time);
    }
}
