namespace Skarnel;

/// <summary>Puts the current level's board into the scene, and sends it off after a win.</summary>
public sealed class LevelHandler : Component
{
    /// <summary>The board exists and its plates have registered; its holes and bolts have yet to.</summary>
    public static event Action<LevelSO>? OnLevelSpawn;

    public Board LevelClone { get => field ?? throw NotSpawned; private set; }

    public LevelSO LevelSO { get => field ?? throw NotSpawned; private set; }

    static InvalidOperationException NotSpawned => new("The level has not been spawned yet.");

    public void SpawnLevel()
    {
        LevelSO = GameManager.Instance.levelSO;
        LevelClone = LevelSO.pref();
        Node.Add(LevelClone);
        OnLevelSpawn?.Invoke(LevelSO);
    }

    public void Show() => StartRoutine(LevelComplete_IE());

    public Routine LevelComplete_IE()
    {
        // After a skip plates still hang on the board. They leave with it.
        foreach (var plate in LevelClone.Plates)
            plate.Body.Enabled = false;

        LevelClone.TweenTurn(360, 5);
        yield return LevelClone.TweenWorldY(LevelClone.WorldPosition.Y - 15, 1.5f);
        yield return GameUtility.GetWait(0.5f);
    }
}
