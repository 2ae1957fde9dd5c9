/*
 * Builds the popup that holds an outdated player; its one button leads to OnClickUpdate.
 */
namespace Skarnel;

public sealed partial class ForceUpdateUIHandler
{
    protected override Node Layout() => new Popup("Time to update")
    {
        new Notice(Icons.Update, Palette.Green, "This version of Skarnel is too old to play. Your progress is safe."),
        Buttons.Go("Update", OnClickUpdate).Wide(520),
    };
}
