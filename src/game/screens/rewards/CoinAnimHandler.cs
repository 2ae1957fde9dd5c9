namespace Skarnel;

/// <summary>
/// Bursts of coins that fly to the scene's gold counter. Each burst has an emitter and a grant of its own, so they may overlap.
/// Put it on a canvas, above the screens that use it.
/// </summary>
public sealed class CoinAnimHandler : Component
{
    readonly List<Burst> bursts = [];

    /// <summary>A burst that was started with an action has coins in the air.</summary>
    public bool isAniming => bursts.Exists(static burst => burst.defautlValue == 0);

    /// <summary>Adds <paramref name="value"/> gold when the first coin arrives.</summary>
    public void ShowAnim(Node trans, int value) => new Burst(this, value).Play(trans, () => GameResourceSO_Gold.Instance.ModifyValue(value));

    /// <summary>Runs <paramref name="action"/> when the first coin arrives.</summary>
    public void ShowAnim(Node trans, Action? action) => new Burst(this, defautlValue: 0).Play(trans, action);

    /// <summary>The same, as a routine that ends with the last coin.</summary>
    public Routine ShowAnim_IE(Node trans, Action? action)
    {
        ShowAnim(trans, action);
        yield return Wait.Until(() => !isAniming);
    }

    protected override void OnDisable()
    {
        foreach (var burst in bursts.ToArray())
            burst.OnLastParticleFinish();
    }

    sealed class Burst(CoinAnimHandler owner, int defautlValue)
    {
        /// <summary>The gold that it carries by itself; none when it was started with an action.</summary>
        public readonly int defautlValue = defautlValue;

        readonly ParticleEmitter particleEmitter = new(Particles.Coins) { Target = Stage.Scene.GetInChildren<StatusBar_GoldStats>()?.Icon };
        readonly RewardInFlight reward = new();

        public void Play(Node from, Action? grant)
        {
            owner.bursts.Add(this);
            owner.Node.Add(particleEmitter.With(reward)).ScreenPosition = from.ScreenPosition;
            particleEmitter.Started += OnStart;
            particleEmitter.FirstArrived += OnFirstParticalFinish;
            particleEmitter.LastArrived += OnLastParticleFinish;
            reward.Carry(grant);
            particleEmitter.Play();
        }

        public void OnLastParticleFinish()
        {
            owner.bursts.Remove(this);
            particleEmitter.Destroy();
        }

        static void OnStart() => Sfx.Play(GameConfig.COINDROPMUTIL);

        void OnFirstParticalFinish()
        {
            Sfx.Play(GameConfig.COIN_COLLECT);
            reward.Land();
        }
    }
}
