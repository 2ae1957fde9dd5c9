/*
 * Walks the canvases from back to front, and each tree from parent to child, collecting the
 * widgets hit, then reverses the list so that the front one comes first. The point becomes a world
 * point once per canvas, and Collect turns it into each node's own coordinates on the way down.
 */
namespace Skarnel.Engine;

/// <summary>Finds the widgets that take presses under a screen point.</summary>
public static class Raycast
{
    /// <summary>Front to back.</summary>
    public static List<Widget> At(Vector2 screenPoint)
    {
        var hits = new List<Widget>();
        foreach (var canvas in Canvas.BackToFront())
        {
            if (App.Holds(canvas))
                continue;

            canvas.LayOutIfNeeded();
            Collect(canvas, canvas.Camera.ScreenToWorld(screenPoint), hits);
        }

        hits.Reverse();
        return hits;
    }

    public static Widget? TopAt(Vector2 screenPoint) => At(screenPoint).FirstOrDefault();

    static void Collect(Node node, Vector2 point, List<Widget> hits)
    {
        // A node scaled to zero has no inverse matrix, so its branch ends here too.
        if (!node.IsActive || node.Group is { BlocksRaycasts: false } || !Matrix3x2.Invert(node.LocalMatrix, out var toLocal))
            return;

        point = Vector2.Transform(point, toLocal);
        if (node is Widget widget)
        {
            if ((widget.TakesPresses || widget.Shields) && widget.Contains(point))
                hits.Add(widget);

            if (widget.ClipsChildren && !widget.Rect.Contains(point))
                return;
        }

        foreach (var child in node.children)
        {
            // A nested canvas gets its own turn in At; entering it here could list its widgets
            // twice.
            if (child is not Canvas)
                Collect(child, point, hits);
        }
    }
}
