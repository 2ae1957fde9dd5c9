namespace Skarnel;

/// <summary>The corner of a booster's button: how many the player holds or, with none, that an ad gives one.</summary>
public sealed class FeatureStock : Widget
{
    readonly Label amountTxt;
    readonly Widget amountPan;
    readonly Widget adsPan;

    public FeatureStock()
    {
        this.Fill();
        amountPan = Add(Badges.Count(out amountTxt));
        adsPan = Add(Badges.Ad());
    }

    public void Show(int amount)
    {
        amountTxt.Text = $"{amount}";
        amountPan.SetActive(amount > 0);
        adsPan.SetActive(amount <= 0);
    }
}
