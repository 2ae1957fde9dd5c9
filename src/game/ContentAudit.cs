using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>Most content is read when it is first needed. This reads all of it, so that a broken file shows at the start and not hours into the game.</summary>
public static class ContentAudit
{
    /// <summary>What is broken ends the run from a later frame, like any content that a frame finds broken.</summary>
    public static void RunInBackground() => new Thread(() =>
    {
        try
        {
            Run();
        }
        catch (Exception failure)
        {
            App.Post(ExceptionDispatchInfo.Capture(failure).Throw);
        }
    })
    { Name = "Content audit", IsBackground = true, Priority = ThreadPriority.Lowest }.Start();

    /// <summary>The files that the first scene waits for. A host may have them read on another thread while it opens its window.</summary>
    public static void ReadCatalogues()
    {
        DecorCatalogue.Load();
        ChapterData.LoadAll();
        LevelRewards.Load();
        SkinCatalogue.Load();
        SoundTable.Load();
    }

    /// <summary>Touches nothing of a running game, so it is safe on any thread.</summary>
    /// <exception cref="ContentException">A content file is missing or wrong.</exception>
    public static void Run()
    {
        // First, because the home screen is about to ask for these measures.
        foreach (var item in DecorCatalogue.Load().Items)
            item.Art.Measure();
        foreach (var room in RoomData.LoadAll())
            room.Build();

        ReadCatalogues();
        Pyxlor.GameUtils.ShippedSettings();
        RewardLists.ReadDaily();
        RewardLists.ReadWheel();
        HouseProduct.LoadAll();
        VexlarPopupForceUpdateLanguage.Find("English");
        foreach (var file in Content.List(GameConfig.FEATURE_RESOURCE_PATH, "*.json"))
            FeatureData.Read(file);

        foreach (var name in ChapterData.LoadAll().SelectMany(chapter => chapter.Levels.Concat(chapter.Specials)))
            LevelData.Load(name);

        // The kit names its pictures as it loads, which lets a missing one be found too.
        RuntimeHelpers.RunClassConstructor(typeof(Icons).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(Pictures).TypeHandle);
        Picture.CheckFiles();
    }
}
