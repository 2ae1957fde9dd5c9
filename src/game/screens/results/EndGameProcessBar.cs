using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>The five levels around the player's highest, leading to the room that they belong to.</summary>
public sealed class EndGameProcessBar : Component
{
    public const int LevelsPerRoom = 10;
    const int LevelsPerBar = 5;

    public readonly List<LevelPoint> levelPoints = [];
    public RoomSO roomSO = null!;

    /// <summary>The point of the level just won is still filling.</summary>
    public bool inprocess;

    readonly Row levelPointHolder = new(8);
    readonly Image roomIcon = new();

    public Widget Layout() => new Row(12) { levelPointHolder, roomIcon.Sized(176) }.Tall(176).With(this);

    /// <summary>Past the catalogue's end the bar has fewer points, and the last room stands for any that is missing.</summary>
    /// <param name="highestLevel">The player's highest level as it stood before the result opened the next.</param>
    public void Initialize(int highestLevel)
    {
        var levels = LevelManager.Instance;
        var highest = levels.GetLevelById(highestLevel)?.gameId ?? levels.GetMaxLevel();
        var rooms = RoomDictionary.RoomSOs;
        roomSO = rooms[Math.Min((highest - 1) / LevelsPerRoom, rooms.Length - 1)];
        roomIcon.Picture = roomSO.icon;

        var processBarFirstId = (highest - 1) / LevelsPerBar * LevelsPerBar + 1;
        foreach (var level in Enumerable.Range(processBarFirstId, LevelsPerBar).Select(levels.GetLevelById).OfType<LevelSO>())
        {
            var point = new LevelPoint();
            levelPointHolder.Add(point.Layout());
            point.SetSource(level.gameId, level.buildingReward?.icon ?? GameResourceSO_Gold.Instance.icon, highestLevel);
            levelPoints.Add(point);
        }
        StartRoutine(Anim_IE());
    }

    public bool IsAllPass() => levelPoints.TrueForAll(static point => point.state == LevelPointStates.Passed);

    Routine Anim_IE()
    {
        inprocess = true;
        var played = GamePlayManager.Instance.LevelHandler.LevelSO.gameId;
        if (GamePlayManager.Instance.PlayerStates == PlayerStates.Win
            && levelPoints.Find(point => point.state == LevelPointStates.Current && point.levelId == played) is { } won)
        {
            yield return Wait.For(won.FillAnim());
        }
        inprocess = false;
    }
}
