namespace Pyxlor;

public delegate void RateClick(int index);

/// <summary>A star of the studio's rating dialog.</summary>
public sealed class RateItemHandler : RateStar
{
    public event RateClick? OnRateClick;

    public override void OnClick() => OnRateClick?.Invoke(m_Index);
}
