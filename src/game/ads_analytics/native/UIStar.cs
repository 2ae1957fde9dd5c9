namespace Skarnel;

/// <summary>One star of a rating, lit from the left.</summary>
public sealed class UIStar : Image
{
    readonly Image _fill = new(Pictures.Star);

    public UIStar() : base(Pictures.StarUnlit) => this.Sized(52).Add(_fill.Fill());

    public float FillShown => _fill.FillAmount;

    /// <summary>What lies outside 0 to 1 is cut off.</summary>
    public void SetFill(float fill) => _fill.FillAmount = fill;
}
