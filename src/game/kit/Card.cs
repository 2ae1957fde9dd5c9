namespace Skarnel;

/// <summary>A raised tile, white unless given a colour. Its children lie over each other, each by its anchor.</summary>
public class Card : Image
{
    public Card(Color? color = null) : base(Surfaces.Card(color ?? Color.White)) => Padding = new Insets(16, 16, 16, 24);
}
