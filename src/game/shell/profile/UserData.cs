namespace Skarnel;

/// <summary>The player's profile. The fields' names, types and order are the file format, so even the unused ones stay.</summary>
[Serializable]
public sealed record UserData
{
    /// <summary>1 January 2001, in ticks.</summary>
    const ulong Never = 631139040000000000;

    public double playerGold;
    public double playerGem;
    public string playerName = "You";
    public int playerRanking = 15015;
    public bool firstInGame = true;
    public int gameIndex = 1;

    /// <summary>The highest normal level that is unlocked.</summary>
    public int maxLevel = 1;

    public bool soundOn = true;
    public bool vibrateOn = true;
    public bool musicOn = true;
    public ulong lastSpinTime = Never;
    public ulong lastRewardWeekTime = Never;
    public int lastDay = -1;
    public int wasPurcharInToday;
    public Dictionary<string, double> questValue = [];
    public int currentQuestId;
    public int questTurn;
    public string currentRewardType = "Null";
    public double currentReward;
}
