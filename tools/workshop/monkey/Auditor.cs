using IsomatricBuildingSystem;

namespace Skarnel.Workshop;

/// <summary>What must hold for one player whatever is pressed, from launch to launch.</summary>
sealed class Auditor
{
    /// <summary>The stuck countdown, which alone may freeze time, lasts five seconds.</summary>
    const float LongestFreeze = 8;

    /// <summary>The boot's time-outs, end to end, come to 35 seconds.</summary>
    const float LongestLoad = 45;

    string? finding;
    Holdings? before;
    float frozen;
    float loading;

    static IsoBuildingSO[] Items => BuildingSourceManager.Instance.AllBuilding;

    /// <summary>For each launch. The monkey fails no disk and no server, so every logged error is the game's own.</summary>
    public void Listen()
    {
        (frozen, loading) = (0, 0);
        Log.Written += (level, message) => Expect(level < LogLevel.Error, $"Logged: {message}");
    }

    /// <summary>For each frame.</summary>
    public void Watch()
    {
        var passed = App.IsCovered ? 0 : Time.RealDelta;
        frozen = Time.Scale == 0 ? frozen + passed : 0;
        loading = SplashCanvasController.Instance.IsShowing && !SplashCanvasController.Instance.isCanvasLoadDone || Scenes.IsLoading ? loading + passed : 0;
        Expect(frozen < LongestFreeze, "Game time stays frozen.");
        Expect(loading < LongestLoad, "The loading never ends.");

        var now = Holdings.Now();
        Expect(now.Gold >= 0 && double.IsInteger(now.Gold), "Gold is negative, or not whole.");
        if (before is { } then && then != now)
        {
            // Buying turns gold into goods in one frame, and only a booster's use makes the player poorer.
            var change = $"{then} became {now}.";
            Expect(now.Level >= then.Level && now.Stars >= then.Stars && now.ItemWorth >= then.ItemWorth, $"Progress was lost: {change}");
            Expect(now.Gold + now.ItemWorth + Math.Max(now.BoosterWorth, then.BoosterWorth) >= then.Gold + then.ItemWorth + then.BoosterWorth, $"Gold was lost: {change}");
            Expect(now.Boosters >= then.Boosters - 1, $"Boosters were lost: {change}");
        }

        before = now;
    }

    /// <summary>Between two steps, when nothing is in hand.</summary>
    /// <exception cref="PlayException">Something is wrong, or was in a frame since the last audit.</exception>
    public void Audit(Play game)
    {
        var stored = RoomDictionary.RoomSOs.SelectMany(RoomController.StoredLayout).CountBy(record => record.buildingName).ToDictionary();
        foreach (var item in Items)
        {
            var (placed, owned) = (stored.GetValueOrDefault(item.buildingName), item.isUnlock ? Math.Max(1, item.defaultAmount) : 0);
            if (item.currentAmount < 0 || item.currentAmount + placed != owned)
                Expect(false, $"The player owns {owned} of {item}, but {item.currentAmount} are in stock and {placed} in rooms.");
        }

        Expect(FeatureDictionary.FeatureSOs.All(booster => booster.amount >= 0), "A booster's count is negative.");
        Expect(LevelManager.Instance.AmountStar == LevelManager.Instance.AllLevels.Sum(level => level.amountStar), "The star total is not the sum of the levels' stars.");
        Expect(LevelManager.Instance.AllLevels.All(level => level.AmountGoldCanTake() >= 0), "A level has paid more than its stars are worth.");
        Expect(GameManager.Instance.levelSO.isUnlock && GameManager.Instance.roomSO is not { isUnlock: false }, "A locked level or room is current.");
        if (game.Scene == GameConfig.BUILDING_SCENE && game.Shows<RoomController>() && !Input.PointerHeld && !App.IsCovered)
        {
            game.CheckRoom();
            Expect(game.Room.Items.Count() == game.Room.LoadRoomData().Count, "The room doesn't hold what is stored for it.");
        }

        if (finding is not null)
            throw new PlayException(finding);
    }

    void Expect(bool holds, string otherwise) => finding ??= holds ? null : otherwise;

    /// <summary>Items and boosters are worth their prices.</summary>
    readonly record struct Holdings(double Gold, int Level, int Stars, int ItemWorth, int Boosters, int BoosterWorth)
    {
        public static Holdings Now() => new(
            GameManager.Instance.PlayerGold, GameManager.Instance.MaxLevel, LevelManager.Instance.AmountStar,
            Items.Sum(item => item.isUnlock ? item.price : 0),
            FeatureDictionary.FeatureSOs.Sum(booster => booster.amount),
            FeatureDictionary.FeatureSOs.Sum(booster => booster.amount * booster.price));
    }
}
