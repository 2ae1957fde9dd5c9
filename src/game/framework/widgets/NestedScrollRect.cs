/*
 * Decides as a drag begins whether this view or the parent handler gets it, and keeps that choice
 * in one flag until the drag ends. The potential drag comes before the choice, so both are told of
 * it.
 */
namespace Skarnel;

/// <summary>A scroll view inside something else that is dragged: a drag across its own axis goes to that parent instead.</summary>
public sealed class NestedScrollRect(Axis axis, Widget content) : ScrollView(axis, content)
{
    /// <summary>
    /// Null until SetScrollRect is called; until then a drag across the axis moves nothing.
    /// </summary>
    IDragHandler? m_parentScrollRect;
    bool m_routeToParent;

    public void SetScrollRect(IDragHandler scrollRect) => m_parentScrollRect = scrollRect;

    public override void OnPotentialDrag()
    {
        m_parentScrollRect?.OnPotentialDrag();
        base.OnPotentialDrag();
    }

    public override void OnBeginDrag(Drag drag)
    {
        var travel = Vector2.Abs(drag.Point - drag.Start);
        // Travel of (30, 10) sends a vertical view's drag to the parent; a tie such as (20, 20)
        // stays here.
        m_routeToParent = Axis == Axis.Vertical ? travel.X > travel.Y : travel.X < travel.Y;
        if (m_routeToParent)
            m_parentScrollRect?.OnBeginDrag(drag);
        else
            base.OnBeginDrag(drag);
    }

    public override void OnDrag(Drag drag)
    {
        if (m_routeToParent)
            m_parentScrollRect?.OnDrag(drag);
        else
            base.OnDrag(drag);
    }

    public override void OnEndDrag(Drag drag)
    {
        if (m_routeToParent)
            m_parentScrollRect?.OnEndDrag(drag);
        else
            base.OnEndDrag(drag);
        m_routeToParent = false;
    }
}
