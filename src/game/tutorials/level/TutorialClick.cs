namespace Skarnel;

/// <summary>Hears a press on a hole while a tutorial keeps the board from answering.</summary>
public sealed class TutorialClick(NutBase hole, Action clickEvent) : ClickHandler
{
    protected override void OnClick()
    {
        if (!Input.PointerShielded && SkarnelUtils.GetNutInRay(SkarnelUtils.ProbePointer()) == hole && !hole.IsObscured())
            clickEvent();
    }
}
