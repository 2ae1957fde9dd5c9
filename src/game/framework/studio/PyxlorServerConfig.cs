/*
 * Supplies the address, path and success code for the game-ads request.
 */
namespace Pyxlor;

public static class PyxlorServerConfig
{
    public const string GAME_ADS_CONFIG_PATH = "/game-ads";
    public const int SUCCESS_CODE = 200;

    public static string BASE_PATH => Settings.Current.StudioApiBase;
}
