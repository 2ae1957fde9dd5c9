namespace Skarnel;

/// <summary>The plates' colours. Layers get lighter towards the top, so they can be told apart without seeing hue.</summary>
static class Enamels
{
    static ReadOnlySpan<uint> Layers => [0x5A3FD0, 0xE8333F, 0x1592F5, 0x22C05C, 0xFF9420, 0xFFDF33];

    public static Color Of(int layer, BracketColor metal)
    {
        var height = layer / (BoardMetrics.Layers - 1f);
        return metal switch
        {
            BracketColor.Iron => Color.Lerp(Color.Hex(0x2B3038), Color.Hex(0xA59C94), height),
            BracketColor.Silver => Color.Lerp(Color.Hex(0x52688A), Color.Hex(0xEAF2FA), height),
            BracketColor.Golden => Color.Lerp(Color.Hex(0x94490A), Color.Hex(0xFFE25A), height),
            _ => Color.Hex(Layers[layer]),
        };
    }
}
