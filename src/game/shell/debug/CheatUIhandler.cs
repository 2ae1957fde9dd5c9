using System.Globalization;

namespace Quindle;

/// <summary>A developer's shortcuts. Text that is not a usable number changes nothing.</summary>
public sealed partial class CheatUIhandler : UIHandler
{
    TextField moneyTxt = null!;
    TextField levelTxt = null!;

    /// <summary>The scene's own interface, to be hidden for a clean picture.</summary>
    static IEnumerable<Canvas> uis => Stage.Scene.GetAllInChildren<Canvas>(includeInactive: true).Where(canvas => canvas.Order is >= CanvasOrder.Scene and <= CanvasOrder.ScenePopups);

    public void CloseBtn() => TurnOff();

    public void SaveBtn()
    {
        if (double.TryParse(moneyTxt.Text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var gold) && double.IsFinite(gold))
            GameManager.Instance.PlayerGold = gold;
        else
            Log.Warning($"\"{moneyTxt.Text}\" is not an amount of gold.");
    }

    public void ToBtn()
    {
        if (!int.TryParse(levelTxt.Text, out var id) || LevelManager.Instance.GetLevelById(id) is not { } level)
        {
            Log.Warning($"\"{levelTxt.Text}\" is not a level.");
            return;
        }

        GameManager.Instance.levelSO = level;
        Scenes.Load(GameConfig.MAIN_SCENE);
    }

    public void OnBtn() => ShowInterface(true);

    public void OffBtn() => ShowInterface(false);

    protected override Routine OnTurnOn(object? value)
    {
        yield break;
    }

    static void ShowInterface(bool show)
    {
        foreach (var canvas in uis)
        {
            // Faded, not deactivated: its controllers must keep hearing the game.
            if (canvas.Get<CanvasGroup>() is not { } group)
                canvas.Add(group = new CanvasGroup());
            (group.Alpha, group.BlocksRaycasts) = (show ? 1 : 0, show);
        }
    }
}
