namespace Skarnel;

/// <summary>A star of the rating popup. Pressing one lights it and those before it.</summary>
public sealed class RateItem : RateStar
{
    public static event Action<int>? OnClickItem;

    public override void OnClick() => OnClickItem?.Invoke(m_Index);

    protected override void OnEnable() => OnClickItem += Follow;

    protected override void OnDisable() => OnClickItem -= Follow;

    void Follow(int pressed) => SetEnable(pressed >= m_Index);
}
