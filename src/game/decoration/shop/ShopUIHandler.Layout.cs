/*
 * Builds the shop screen: one DecorTab and one shortcut button per BuildingTab value, the tabs
 * stacked in a scrolling column and the shortcuts in a row above it. The tabs list is filled
 * first, because both the column and the row are made from it.
 */
namespace Skarnel;

public sealed partial class ShopUIHandler
{
    const float HeaderHeight = 430;

    protected override Node Layout()
    {
        foreach (var category in Enum.GetValues<BuildingTab>())
        {
            // Only noted here; OnWake hands it to SetInfor, which makes the cards.
            var tab = new DecorTab { buildingTab = category };
            tabs.Add((tab, Buttons.Of(Palette.Purple, category.ToString(), null, () => JumpTo(tab), height: 80)));
        }

        var content = new Column(32)
        {
            NativeAdObject.Panel(DecorTab.Width, out var blank),
            tabs.Select(it => it.Tab.Section),
        }.Padded(new Insets(Top: 20, Bottom: 32));

        return new Widget
        {
            new Backdrop().Shielding(),
            new ListHeader("Shop", CloseBtnClick),
            Buttons.Square("Earn coins", Pictures.Coins, EarnBtnClick, Palette.Green, TopBar.ButtonSize).Anchored(Anchor.TopRight, -24, -SafeArea.TopBarHeight - 14),
            new Row(8) { tabs.Select(it => it.Shortcut) }.Anchored(Anchor.Top, 0, -HeaderHeight + 96),
            new ScrollView(Axis.Vertical, content).Fill(new Insets(Top: HeaderHeight, Bottom: SafeArea.Banner.Y))
                .With(new TouchBlankInScrollviewWithNative(blank), wares).As(out scrollRect),
        }.Fill();
    }
}
