/*
 * Opening plays ScaleOut, waits a frame and calls OnBlockNative with true; both button handlers
 * call it with false, Play after asking for the puzzle scene, Close after TurnOff has started
 * ScaleIn.
 */
namespace IsomatricBuildingSystem;

/// <summary>Invites the player to the current level.</summary>
public sealed partial class PlayPuzzleUIHandler : UIHandler
{
    PopupScale popupScale = null!;

    public void PlayBtnClick()
    {
        GameManager.Instance.LoadScene(GameConfig.MAIN_SCENE);
        Sfx.Click();
        NativeAdObject.OnBlockNative(false);
    }

    public void CloseBtnClick()
    {
        TurnOff();
        Sfx.Close();
        NativeAdObject.OnBlockNative(false);
    }

    public override void TurnOff()
    {
        base.TurnOff();
        popupScale.ScaleIn();
    }

    protected override Routine OnTurnOn(object? value)
    {
        popupScale.ScaleOut();
        yield return Wait.Frame;
        NativeAdObject.OnBlockNative(true);
    }
}
