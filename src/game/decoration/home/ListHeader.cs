namespace Skarnel;

/// <summary>The head of a list that fills the home scene: its title, and a button named "Close" in the top bar's free corner.</summary>
public sealed class ListHeader : Widget
{
    public ListHeader(string title, Action close)
    {
        this.Fill();
        Add(new Ribbon(title, Palette.Purple, width: 760).Anchored(Engine.Anchor.Top, 0, -SafeArea.TopBarHeight - 6));
        Add(Buttons.Square("Close", Icons.Back, close, Palette.Red, TopBar.ButtonSize).Anchored(Engine.Anchor.TopLeft, 24, -28));
    }
}
