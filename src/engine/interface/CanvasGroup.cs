namespace Skarnel.Engine;

/// <summary>Fades, greys or mutes its node and everything below it, in a canvas or in the world.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Only the look changes: an invisible group still takes presses.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>From 0, full colour, to 1, grey.</summary>
    public float Greyscale { get; set; }

    /// <summary>When off, presses pass through the whole group.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    internal override void AttachTo(Node owner)
    {
        owner.Group = this;
        base.AttachTo(owner);
    }
}
