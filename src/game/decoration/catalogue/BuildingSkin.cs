namespace IsomatricBuildingSystem;

/// <summary>One colouring of a decor item.</summary>
public sealed class BuildingSkin(ItemArt art, int index, Color color)
{
    /// <summary>The colour of the skin's swatch. It also names the skin in stored layouts.</summary>
    public readonly Color color = color;

    public Picture skinSpr => art.Skin(index);
}
