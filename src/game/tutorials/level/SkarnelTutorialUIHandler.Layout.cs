/*
 * Assigns bg and maskParent, which the handlers use unchecked, so it must run before them. The
 * spotlight starts hidden, the shade visible.
 */
namespace Skarnel;

public sealed partial class SkarnelTutorialUIHandler
{
    protected override Node Layout() => new Widget
    {
        new CutoutImageMask(Palette.Dim.WithAlpha(0.45f)).Set(shade => shade.Hole.Sized(1024, 2 * SafeArea.BoardReach + 16).At(0, -4)).As(out bg),
        new CutoutImageMask(Palette.Dim) { Rim = Palette.Glow }.Hidden().As(out maskParent),
        caption,
        handCursorController.Layout(),
    }.Fill();
}
