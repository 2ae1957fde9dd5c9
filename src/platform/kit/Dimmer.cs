namespace Skarnel.Platform;

/// <summary>Darkens the whole screen and keeps every press from what lies behind it, the board included.</summary>
public class Dimmer : Box
{
    public Dimmer() : base(Palette.Dim) => this.Fill().Shielding();
}
