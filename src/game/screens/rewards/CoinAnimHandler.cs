namespace Skarnel;

/// <summary>
/// Bursts of coins that fly to the scene's gold counter. Each burst has an emitter and a grant of its own, so they may overlap.
/// Put it on a canvas, above the screens that use it.
/// </summary>
public sealed class CoinAnimHandler : Component
{
    int awaitedBursts;

    /// <summary>A burst that was started with an action has coins in the air.</summary>
    public bool isAniming => awaitedBursts > 0;

    /// <summary>Adds <paramref name="value"/> gold when the first coin arrives.</summary>
    public void ShowAnim(Node trans, int value) => Burst(trans, () => GameResourceSO_Gold.Instance.ModifyValue(value));

    /// <summary>Runs <paramref name="action"/> when the first coin arrives.</summary>
    public void ShowAnim(Node trans, Action? action)
    {
        awaitedBursts++;
        Burst(trans, action).LastArrived += () => awaitedBursts--;
    }

    protected override void OnDisable()
    {
        awaitedBursts = 0;
        foreach (var burst in Node.GetAllInChildren<ParticleEmitter>())
            burst.Destroy();
    }

    ParticleEmitter Burst(Node from, Action? grant)
    {
        var reward = new RewardInFlight();
        var emitter = Node.Add(new ParticleEmitter(Particles.Coins) { Target = Stage.Scene.GetInChildren<StatusBar_GoldStats>()?.Icon }.With(reward));
        emitter.ScreenPosition = from.ScreenPosition;
        emitter.FirstArrived += () =>
        {
            SoundManager.Instance.PlaySFXByPublicSource(GameConfig.COIN_COLLECT);
            reward.Land();
        };
        emitter.LastArrived += emitter.Destroy;
        reward.Carry(grant);
        emitter.Play();
        SoundManager.Instance.PlaySFXByPublicSource(GameConfig.COINDROPMUTIL);
        return emitter;
    }
}
