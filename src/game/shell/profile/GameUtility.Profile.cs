namespace Tiravo;

public static partial class GameUtility
{
    public const string PlayerDataFile = "player.pyxlor";

    /// <summary>Play writes a profile of a kilobyte or so, with no quests at all; an older version's quests would fit many times over.</summary>
    public const int MaxProfileBytes = 64 << 10;

    public const int MaxQuests = 100;

    static ProfileSnapshot? savedProfile;

    /// <summary>The stored profile, else its previous good copy, else a fresh one. Writes nothing.</summary>
    public static UserData LoadPlayerData()
    {
        var path = Storage.PathOf(PlayerDataFile);
        if (Storage.Exists(PlayerDataFile))
            Log.Info("Saved file found in " + path);
        else
            Log.Warning("Saved file not found in " + path + " Generate Zero Data");

        var data = Storage.Load(PlayerDataFile, ReadProfile, MaxProfileBytes) ?? new UserData();
        savedProfile = new ProfileSnapshot(data);
        return data;
    }

    public static void SavePlayerData(UserData data)
    {
        Storage.Save(PlayerDataFile, BinaryRecord.Write(data), SaveOrder.BeforeStore);
        savedProfile = new ProfileSnapshot(data);
    }

    /// <summary>Saves the profile if it differs from the last one loaded or saved. Cheap enough for every <see cref="Storage.Committing"/>.</summary>
    public static void SavePlayerDataIfChanged(UserData data)
    {
        if (savedProfile?.Matches(data) != true)
            SavePlayerData(data);
    }

    // The format has no checksum, so values that play can't produce are the only sign of a flipped bit. A map that grew
    // past all use would be written again at every save, and each copy is larger than the file that it came from.
    static UserData ReadProfile(byte[] content) =>
        BinaryRecord.Read<UserData>(content) is
        { maxLevel: >= 1, playerGold: >= 0 and <= double.MaxValue, playerGem: >= 0 and <= double.MaxValue, questValue.Count: <= MaxQuests } data
            ? data
            : throw new InvalidDataException("The profile holds impossible values.");
}
