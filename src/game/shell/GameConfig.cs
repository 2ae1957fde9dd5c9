/*
 * Constants that tie separate parts of the game together by text: keys in the store, scene names,
 * resource paths, sound names and tokens passed between scenes. The compiler can't check the text
 * against what it names, so a changed value has to be changed there too.
 */
namespace Skarnel;

/// <summary>The names that the game shares. Stored keys and sound names are matched exactly, misspellings included.</summary>
public static class GameConfig
{
    /// <summary>
    /// Keys in the player's store. With a changed key, a value saved under the old one is no longer
    /// found.
    /// </summary>
    public const string IS_AGREE_POLICY = "IsAgreePolicy";
    public const string IS_RATED = "IsRated";
    /// <summary>
    /// Checked together with IS_COMPLETE_TUTORIAL: the tutorial is added at the start unless both
    /// are true, and SuccessTutorial sets both.
    /// </summary>
    public const string IS_COMPLETE_ISOMETRIC = "IsCompleteIsometric";
    public const string IS_COMPLETE_TUTORIAL = "IsCompleteTutorial";
    public const string NEVER_RATE = "NeverRate";

    public const string SPLASH_SCENE = "SplashScene";
    /// <summary>
    /// The boot goes straight here while MaxLevel is below 2, and to HOME_SCENE from then on.
    /// </summary>
    public const string MAIN_SCENE = "MainScene";
    public const string HOME_SCENE = "HomeScene";
    public const string BUILDING_SCENE = "BuildingScene";

    /// <summary>
    /// The trailing space is part of the path, so what is appended must not bring its own.
    /// </summary>
    public const string LEVEL_RESOURCE_PATH = "Levels/Level ";
    public const string FEATURE_RESOURCE_PATH = "Features";
    public const string ROOM_RESOURCE_PATH = "Rooms";

    /// <summary>The clearance that a drilled hole needs, in world units.</summary>
    public const float nutRange = 0.35f;

    public const string COMPLETE_PUZZLE = "CompletePuzzle";
    public const string REWARD = "Reward";
    public const string NUT_IN = "sfx_nut_in";
    public const string NUT_OUT = "sfx_nut_out";
    public const string WIN_PUZZLE = "WinPuzzle";
    public const string LOSE_PUZZLE = "LosePuzzle";
    public const string WIN_CROWD = "WinCrowd";
    public const string KEY_PICKUP = "sfx_key_pickup";
    public const string NUT_UNLOCK = "sfx_Nut_unlock";
    public const string STAR_1 = "Star1";
    public const string STAR_2 = "Star2";
    public const string STAR_3 = "Star3";
    public const string UI_CLICK_ENABLE = "UI_Click_enable";
    public const string UI_CLICK_DISABLE = "UI_Click_disable";
    /// <summary>
    /// Heard on each warning step over the board and on each second of the countdown popup.
    /// </summary>
    public const string FAILSE_COUNT = "FailedCount";
    public const string COINDROPMUTIL = "CoinDropMutil";
    public const string COIN_COLLECT = "CoinCollect";
    public const string REVOLVER_SPINNING = "RevolverSpinning";
    public const string ITEM_PICKUP = "ItemPickup";
    public const string ITEMPLACED = "ItemPlaced";
    public const string BOOM_EXPLOSIONS = "BoomExplosion";
    public const string METAL_PIECE_HIT_1 = "MetalPieceHit1";
    public const string METAL_PIECE_HIT_2 = "MetalPieceHit2";
    public const string METAL_PIECE_HIT_3 = "MetalPieceHit3";
    public const string METAL_PIECE_HIT_4 = "MetalPieceHit4";

    public const string INTER_PUZZLE = "AdsInterInPuzzle";

    // Tokens that tell the home scene which screen to open on arrival.
    public const string SHOP_UI = "Shop_Ui";
    public const string SELECT_CHAPTER_UI = "Select_Chapter_Ui";
    /// <summary>
    /// Goes with GameManager.roomSO, which the win and lose screens set before they leave with this
    /// token.
    /// </summary>
    public const string ROOM_TOUR_UI = "RoomTourUi";
}
