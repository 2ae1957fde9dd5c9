using System.Reflection;
using IsomatricBuildingSystem;
using Skarnel.Platform;
using Tiravo;
using Vexlar;

namespace Skarnel.Tests;

/// <summary>
/// The names under which the game stores what a player has done, and by which it finds its scenes. A changed one passes every other
/// test, and resets every player's flags, so each is held here against its literal text.
/// </summary>
public class StoredNamesTests
{
    public static TheoryData<string, string> Names => new()
    {
        // The shared constants, in their order.
        { GameConfig.IS_AGREE_POLICY, "IsAgreePolicy" },
        { GameConfig.IS_RATED, "IsRated" },
        { GameConfig.IS_COMPLETE_ISOMETRIC, "IsCompleteIsometric" },
        { GameConfig.IS_COMPLETE_TUTORIAL, "IsCompleteTutorial" },
        { GameConfig.NEVER_RATE, "NeverRate" },
        { GameConfig.SPLASH_SCENE, "SplashScene" },
        { GameConfig.MAIN_SCENE, "MainScene" },
        { GameConfig.HOME_SCENE, "HomeScene" },
        { GameConfig.BUILDING_SCENE, "BuildingScene" },
        { GameConfig.LEVEL_RESOURCE_PATH, "Levels/Level " },
        { GameConfig.FEATURE_RESOURCE_PATH, "Features" },
        { GameConfig.ROOM_RESOURCE_PATH, "Rooms" },
        { GameConfig.SHOP_UI, "Shop_Ui" },
        { GameConfig.SELECT_CHAPTER_UI, "Select_Chapter_Ui" },
        { GameConfig.ROOM_TOUR_UI, "RoomTourUi" },

        // The levels, the star total, the boosters and the skins.
        { LevelSO.AmountStarSaveKey, "AmountStar" },
        { LevelSO.UnlockLevelKey, "UnlockLevelKey" },
        { LevelSO.GiveRewardKey, "GiveRewardKey" },
        { LevelSO.AmountGoldTakedKey, "AmountGoldTakedKey" },
        { Const(typeof(LevelManager), "AllStar"), "AllStarKey" },
        { Const(typeof(FeatureSO), "amountSaveKey") + FeatureType.AddHole, "Amount of featureAddHole" },
        { Const(typeof(FeatureSO), "amountSaveKey") + FeatureType.RemoveBolt, "Amount of featureRemoveBolt" },
        { SkinSO.UnlockSaveKey, "IsSkinUnlock" },
        { Const(typeof(SkinManager), "ScrewSkinSaveKey"), "ScrewSkinSaveKey" },
        { Const(typeof(SkinManager), "BracketSkinSaveKey"), "BracketSkinSaveKey" },

        // The decor items, the rooms and their layouts.
        { IsoBuildingSO.UnlockKey, "IsUnlock" },
        { IsoBuildingSO.OwnedKey, "IsOwned" },
        { IsoBuildingSO.NewKey, "IsNew" },
        { RoomSO.UnlockSaveKey, "IsUnlock_" },
        { RoomController.roomDataSaveKey, "RoomData_" },

        // The daily track, the wheel and the lessons.
        { RewardDailyElementNew.LastClaimSaveKey, "LastClaimData" },
        { LastSpinData.LastSpinTimeSaveKey, "LastSpinTime" },
        { FeatureTutorialController.SaveKey(FeatureType.AddHole), "FeatureTutorialSaveKeyAddHole" },
        { FeatureTutorialController.SaveKey(FeatureType.RemoveBolt), "FeatureTutorialSaveKeyRemoveBolt" },

        // The consent flow's preferences and the profile's file.
        { Const(typeof(VexlarUMP), "FirstOpenKey"), "v_is_first_open" },
        { Const(typeof(VexlarUMP), "ResetKey"), "v_reset_cmp" },
        { Const(typeof(IConsent), "AdditionalConsentKey"), "IABTCF_AddtlConsent" },
        { GameUtility.PlayerDataFile, "player.pyxlor" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_stored_key_or_scene_name_keeps_its_text(string name, string text) => Assert.Equal(text, name);

    [Fact]
    public void The_scenes_are_found_by_those_names_and_the_remote_values_by_theirs()
    {
        Assert.Equal([GameConfig.MAIN_SCENE, GameConfig.HOME_SCENE, GameConfig.BUILDING_SCENE], (string[])[MainScene.Definition.Name, HomeScene.Definition.Name, BuildingScene.Definition.Name]);
        Assert.Equal(["v_core_popupUpdate_minVersion_android", "v_core_popupUpdate_targetVersion_android", "v_core_popupUpdate_url_store_android"], FieldsOf<ForceUpdateConfig>());
        Assert.Equal(["v_reset_cmp", "v_ump_consent"], FieldsOf<VexlarUMPConfig>());
    }

    static string Const(Type type, string field) =>
        (string)(type.GetField(field, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)?.GetRawConstantValue()
            ?? throw new MissingFieldException(type.Name, field));

    static string[] FieldsOf<T>() => [.. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).Select(field => field.Name).Order(StringComparer.Ordinal)];
}
