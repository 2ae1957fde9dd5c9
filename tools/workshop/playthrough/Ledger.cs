/*
 * Keeps a second set of books for a playthrough and compares them with the running game. The
 * caller reports each win, gift, purchase, placement and booster use right after it happens, and
 * the ledger works out gold, stars, boosters and stock from the content files and its own payout
 * tables. Check then reads the game's managers and throws at the first difference. A report left
 * out or made twice therefore shows up as a fault of the game.
 */
using System.Text.Json.Nodes;
using IsomatricBuildingSystem;

namespace Skarnel.Workshop;

/// <summary>
/// What a player ought to have, reckoned from what they did. It reads the content files itself and knows the rules by heart,
/// so that it shares no mistake with the game.
/// </summary>
sealed class Ledger
{
    /// <summary>
    /// Indexed by stars, and each entry is the whole payout for that result, not a step on top of
    /// the one before.
    /// </summary>
    static readonly int[] GoldByStars = [0, 20, 80, 200];
    static readonly int[] SpecialGoldByStars = [0, 50, 200, 500];

    readonly JsonNode catalogue = Read("decor/catalogue.json");
    readonly JsonNode rewards = Read("levels/rewards.json");
    readonly JsonNode rooms = Read("rooms/rooms.json");
    readonly Dictionary<(LevelType, int), int> stars = [];
    readonly Dictionary<string, int> boosters = new() { ["AddHole"] = 1, ["RemoveBolt"] = 1 };
    readonly List<(int Room, string Item)> placed = [];

    /// <summary>The copies in no room, of every item that is unlocked.</summary>
    readonly Dictionary<string, int> stock;

    /// <summary>
    /// An item with a "copies" entry is unlocked from the start, with that many copies. The others
    /// join the stock through Got.
    /// </summary>
    public Ledger() => stock = Items.Where(item => item["copies"] is not null).ToDictionary(NameOf, item => (int)item["copies"]!);

    public int Gold { get; private set; }

    public int Stars => stars.Values.Sum();

    public int Levels => stars.Count;

    public int Rooms => placed.DistinctBy(copy => copy.Room).Count();

    /// <summary>
    /// Placing the last copy leaves its key at 0, so this count never falls when a room is
    /// furnished.
    /// </summary>
    public int Unlocked => stock.Count;

    public string TutorialGift => (string)catalogue["tutorialGift"]!;

    /// <summary>
    /// Only items priced in gold and not yet unlocked are considered, and at least one has to be
    /// left.
    /// </summary>
    public string CheapestOnSale => NameOf(Items.Where(item => (string?)item["by"] == "Gold" && !stock.ContainsKey(NameOf(item))).MinBy(PriceOf)!);

    public IEnumerable<string> InStock => stock.Where(entry => entry.Value > 0).Select(entry => entry.Key);

    IEnumerable<JsonNode> Items => catalogue["items"]!.AsArray()!;

    /// <summary>
    /// Rooms open by the number of different items unlocked, not by copies or by levels won.
    /// </summary>
    public bool IsOpen(int room) => Unlocked >= (int)rooms[room]!["unlockIfHave"]!;

    public void Won(LevelType type, int number, int result)
    {
        var (gold, list) = type == LevelType.Normal ? (GoldByStars, "normal") : (SpecialGoldByStars, "special");
        var best = stars.GetValueOrDefault((type, number));
        stars[(type, number)] = Math.Max(best, result);
        // Only the gain over the best result so far is paid: from 1 star to 3 on a normal level
        // gives 200 - 20 = 180, and a worse or equal result gives 0.
        Gold += gold[Math.Max(best, result)] - gold[best];
        // The prize belongs to the first win alone, and many a level may have none.
        if (best > 0 || rewards[list]!.AsArray().FirstOrDefault(entry => (int)entry!["level"]! == number) is not { } prize)
            return;

        if ((string?)prize["decor"] is { } item)
            Got(item);

        if (prize["bonus"] is not { } bonus)
            return;

        var (resource, amount) = ((string)bonus["resource"]!, (int)bonus["amount"]!);
        if (resource == "Gold")
            Gold += amount;
        else
            boosters[resource] += amount;
    }

    /// <summary>
    /// An item already in stock keeps its count, so getting it again adds no copy.
    /// </summary>
    public void Got(string item) => stock.TryAdd(item, 1);

    public void Bought(string item)
    {
        Gold -= PriceOf(Items.Single(entry => NameOf(entry) == item));
        Got(item);
    }

    public void Placed(int room, string item)
    {
        // The item must be in stock already, as an unknown name throws here.
        stock[item]--;
        placed.Add((room, item));
    }

    public void Used(FeatureType booster) => boosters[$"{booster}"]--;

    /// <exception cref="PlayException">The running game has something else.</exception>
    public void Check()
    {
        var levels = LevelManager.Instance;
        Compare("gold", [Gold], [GameManager.Instance.PlayerGold]);
        Compare("the star total", [Stars], [levels.AmountStar]);
        // The game also lists levels without stars. They are left out, since the ledger only knows
        // levels that were won.
        Compare("stars", stars.Select(level => (level.Key, level.Value)),
            levels.AllLevels.Where(level => level.amountStar > 0).Select(level => ((level.levelType, level.gameId), level.amountStar)));
        Compare("boosters", boosters.Select(entry => (entry.Key, entry.Value)),
            FeatureDictionary.FeatureSOs.Select(booster => ($"{booster.featureType}", booster.amount)));
        Compare("the inventory", stock.Select(entry => (entry.Key, entry.Value)),
            BuildingSourceManager.Instance.AllBuilding.Where(item => item.isUnlock).Select(item => (item.buildingName, item.currentAmount)));
        Compare("the rooms' items", placed,
            RoomDictionary.RoomSOs.SelectMany(RoomController.StoredLayout, (room, record) => (room.id, record.buildingName)));
        Compare("the open rooms", Enumerable.Range(0, rooms.AsArray().Count).Where(IsOpen), RoomDictionary.RoomSOs.Where(room => room.isUnlock).Select(room => room.id));
    }

    /// <summary>
    /// Both sides are sorted first, so order does not matter but the number of equal entries does.
    /// Except drops duplicates, so two empty lists in the message mean that only the counts differ.
    /// </summary>
    static void Compare<T>(string what, IEnumerable<T> booked, IEnumerable<T> held)
    {
        if (!booked.Order().SequenceEqual(held.Order()))
            throw new PlayException($"For {what}, only the ledger has [{string.Join(", ", booked.Except(held))}], and only the game [{string.Join(", ", held.Except(booked))}].");
    }

    static JsonNode Read(string file) => JsonNode.Parse(File.ReadAllText(Content.PathOf(file)))!;

    static string NameOf(JsonNode item) => (string)item["name"]!;

    static int PriceOf(JsonNode item) => (int)item["price"]!;
}
