namespace Skarnel;

/// <summary>The plates' colours: blue, green, red, orange, yellow and ice from the board up. The levels' figures are drawn for them.</summary>
static class Enamels
{
    static ReadOnlySpan<uint> Layers => [0x2450C8, 0x17A650, 0xEA332E, 0xFF8A1C, 0xFFD525, 0xC4ECFF];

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
