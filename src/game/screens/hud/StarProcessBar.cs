namespace Skarnel;

/// <summary>The star timer: the level's time runs down past three stars, and the best one still lit at the win is the result.</summary>
public sealed partial class StarProcessBar : Component
{
    /// <summary>From the most stars to the fewest. A win is always worth one.</summary>
    readonly StarData[] starDatas = [new(id: 3), new(id: 2), new(id: 1, lockState: true)];

    ProgressBar slider = null!;

    /// <summary>Game seconds; the last frame may take it below zero.</summary>
    public float TimeLeft { get; private set; }

    /// <summary>What a win at this moment is worth.</summary>
    public int Stars => Array.Find(starDatas, static star => star.isOn)?.id ?? 1;

    protected override void OnEnable()
    {
        LevelHandler.OnLevelSpawn += OnLevelSpawn;
        GamePlayManager.OnGameComplete += Settle;
        GamePlayManager.OnGameLose += StopAllRoutines;
    }

    protected override void OnDisable()
    {
        LevelHandler.OnLevelSpawn -= OnLevelSpawn;
        GamePlayManager.OnGameComplete -= Settle;
        GamePlayManager.OnGameLose -= StopAllRoutines;
    }

    void OnLevelSpawn(LevelSO level)
    {
        var budget = level.timeplay;
        for (var i = 0; i < starDatas.Length; i++)
            starDatas[i].minValue = budget - budget / starDatas.Length * (i + 1);
        StartRoutine(CountDown_IE(budget));
    }

    Routine CountDown_IE(float budget)
    {
        for (TimeLeft = budget; TimeLeft > 0;)
        {
            if (GamePlayManager.Instance.GamePlayStates == GamePlayStates.GamePlay)
                TimeLeft -= Time.Delta;
            slider.Value = TimeLeft / budget;
            foreach (var star in starDatas)
                star.Follow(TimeLeft);
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Stops the timer and gives the win its stars. Once is enough, and more changes nothing.</summary>
    public void Settle()
    {
        StopAllRoutines();
        GamePlayManager.Instance.LevelStar = Stars;
        Node.SetActive(false);
    }

    sealed class StarData(int id, bool lockState = false)
    {
        public readonly int id = id;
        public readonly Image starOn = new(Pictures.Star);
        public readonly ParticleEmitter offVfx = new(Particles.StarShards);

        /// <summary>The star stays lit while at least this many seconds are left.</summary>
        public float minValue;

        public bool isOn = true;

        public void Follow(float timeLeft)
        {
            var lit = lockState || timeLeft >= minValue;
            if (isOn && !lit)
                offVfx.Play();
            starOn.SetActive(isOn = lit);
        }
    }
}
