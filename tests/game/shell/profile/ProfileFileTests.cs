/*
 * Checks the profile file on an in-memory disk: that BinaryFormatter and the game read each
 * other's files, that saving happens on a change alone, and that damaged files are set aside. The
 * constructor opens the static Storage on that disk and Dispose closes it, so tests can read or
 * replace the bytes in disk.Files between loads and saves. A save goes through GameUtility and
 * then Storage.Commit, which the Save and EndFrame helpers pair up.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using Tiravo;

namespace Skarnel.Tests;

public sealed class ProfileFileTests : IDisposable
{
    readonly MemoryFileSystem disk = new();
    readonly string path;

    public ProfileFileTests()
    {
        // Writing isn't left to the background, so a test can look at the disk straight after
        // Commit.
        Storage.Open("saves", disk, inBackground: false);
        path = Storage.PathOf("player.pyxlor");
    }

    public void Dispose() => Storage.Close();

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_framework_reads_our_file_whole(int quests)
    {
        Save(Veteran(quests));

        var file = new MemoryStream(disk.Files[path]);
        Assert.Equivalent(Veteran(quests), Framework().Deserialize(file), strict: true);
        // The reader must stop exactly at the end, with no bytes left over.
        Assert.Equal(file.Length, file.Position);

        // Reads the record without building a UserData, which shows the stored class name and the
        // order of its members.
        var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(disk.Files[path]));
        Assert.Equal("UserData", record.TypeName.FullName);
        Assert.Equal(
            "playerGold playerGem playerName playerRanking firstInGame gameIndex maxLevel soundOn vibrateOn musicOn lastSpinTime "
            + "lastRewardWeekTime lastDay wasPurcharInToday questValue currentQuestId questTurn currentRewardType currentReward",
            string.Join(' ', record.MemberNames));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(GameUtility.MaxQuests)]
    public void We_read_the_frameworks_file_from_any_library(int quests)
    {
        // The binder names another library as the home of UserData, so loading can't depend on the
        // assembly name.
        disk.Files[path] = WrittenByTheFramework(Veteran(quests));

        Assert.Equivalent(Veteran(quests), GameUtility.LoadPlayerData(), strict: true);
    }

    [Fact]
    public void A_first_start_writes_nothing_until_the_profile_changes()
    {
        var profile = GameUtility.LoadPlayerData();
        Assert.Equal((0, 1, true, true, true), (profile.playerGold, profile.maxLevel, profile.soundOn, profile.musicOn, profile.vibrateOn));
        // A profile still at its defaults is no change, so no file may appear.
        EndFrame(profile);
        Assert.Empty(disk.Files);

        // The steps run on one profile, in order. The fourth alters a value while the number of
        // quests stays the same, so comparing counts would miss it.
        Action[] changes =
        [
            () => profile.playerGold++,
            () => profile.musicOn = false,
            () => profile.questValue["bolts"] = 1,
            () => profile.questValue["bolts"] = 2,
            profile.questValue.Clear,
        ];
        foreach (var change in changes)
        {
            change();
            EndFrame(profile);
            Assert.Equivalent(profile, BinaryRecord.Read<UserData>(disk.Files[path]), strict: true);

            // A frame without changes must allocate nothing on this thread, since the check runs
            // at the end of each frame.
            var before = GC.GetAllocatedBytesForCurrentThread();
            EndFrame(profile);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        }
    }

    [Fact]
    public void An_unreadable_file_is_kept_aside_and_play_goes_on_from_the_previous_copy_or_afresh()
    {
        var good = BinaryRecord.Write(Veteran(2));
        // In order: an empty file, one short of its last byte, plain text, a foreign class, gold
        // that is no number, a negative level, one quest over the limit, and a name that alone
        // fills the allowed bytes.
        byte[][] unreadable =
        [
            [],
            good[..^1],
            "Dear diary"u8.ToArray(),
            WrittenByTheFramework(new Trap()),
            BinaryRecord.Write(Veteran(0) with { playerGold = double.NaN }),
            BinaryRecord.Write(Veteran(0) with { maxLevel = -4 }),
            BinaryRecord.Write(Veteran(GameUtility.MaxQuests + 1)),
            BinaryRecord.Write(Veteran(0) with { playerName = new string('x', GameUtility.MaxProfileBytes) }),
        ];

        foreach (var content in unreadable)
        {
            disk.Files.Clear();
            disk.Files[path] = content;
            Assert.Equivalent(new UserData(), GameUtility.LoadPlayerData(), strict: true);

            // Puts the bad bytes back, this time with a good previous copy beside them, which has
            // to win over a fresh profile.
            disk.Files[path] = content;
            disk.Files[path + ".bak"] = good;
            Assert.Equivalent(Veteran(2), GameUtility.LoadPlayerData(), strict: true);

            Save(new UserData());
            // Both bad files are kept under successive numbers, and neither the second load nor
            // the save replaces the first.
            Assert.Equal([content, content], [disk.Files[path + ".damaged-1"], disk.Files[path + ".damaged-2"]]);
        }

        Assert.False(Trap.Sprung);
    }

    [Fact]
    public void No_flipped_bit_gives_a_profile_that_cannot_be_saved_again()
    {
        var good = BinaryRecord.Write(Veteran(2));
        for (var index = 0; index < good.Length; index++)
        {
            disk.Files.Clear();
            disk.Files[path] = [.. good];
            // Flips one bit in each byte, moving along with the index: bit 0 in byte 0, bit 1 in
            // byte 1 and bit 0 again in byte 8. The array was copied just before, so good stays
            // whole.
            disk.Files[path][index] ^= (byte)(1 << index % 8);

            var profile = GameUtility.LoadPlayerData();
            // The flip may go unnoticed and give a changed value. What matters is that whatever
            // was loaded can be written and read back.
            Save(profile);
            Assert.Equal(profile.maxLevel, BinaryRecord.Read<UserData>(disk.Files[path]).maxLevel);
        }
    }

    /// <summary>
    /// Returns a new, equal profile at each call, so the expected one is never the object under
    /// test. The name has 204 characters but 405 bytes in UTF-8, so its length prefix needs more
    /// than one byte and must count bytes.
    /// </summary>
    static UserData Veteran(int quests) => new()
    {
        playerGold = 1234.5,
        playerGem = 6,
        playerName = "Åsa " + new string('ß', 200),
        playerRanking = 7,
        firstInGame = false,
        gameIndex = 8,
        maxLevel = 42,
        soundOn = false,
        vibrateOn = false,
        musicOn = false,
        lastSpinTime = ulong.MaxValue,
        lastRewardWeekTime = 9,
        lastDay = 10,
        wasPurcharInToday = 11,
        questValue = Enumerable.Range(0, quests).ToDictionary(number => $"quest {number}", number => number + 0.25),
        currentQuestId = 12,
        questTurn = 13,
        currentRewardType = "Gold",
        currentReward = 14,
    };

    static void Save(UserData profile)
    {
        GameUtility.SavePlayerData(profile);
        Storage.Commit();
    }

    static void EndFrame(UserData profile)
    {
        GameUtility.SavePlayerDataIfChanged(profile);
        Storage.Commit();
    }

    static BinaryFormatter Framework() => new() { Binder = new ForeignLibrary() };

    static byte[] WrittenByTheFramework(object value)
    {
        var stream = new MemoryStream();
        Framework().Serialize(stream, value);
        return stream.ToArray();
    }

    sealed class ForeignLibrary : SerializationBinder
    {
        /// <summary>
        /// Null hands other type names back to the formatter's own lookup, which is how Trap can
        /// still be resolved.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => typeName == "UserData" ? typeof(UserData) : null;

        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = serializedType == typeof(UserData) ? ("Elsewhere, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null", "UserData") : (null, null);
    }

    /// <summary>
    /// A serializable class that the profile loader has no business creating. BinaryFormatter calls
    /// OnDeserialization once it has rebuilt an object, so Sprung tells whether the loader ever
    /// did; it is static because the test never holds that instance.
    /// </summary>
    [Serializable]
    sealed class Trap : IDeserializationCallback
    {
        public static bool Sprung { get; private set; }

        public void OnDeserialization(object? sender) => Sprung = true;
    }
}
