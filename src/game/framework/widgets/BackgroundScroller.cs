namespace Skarnel;

/// <summary>Slides a tiled image along, by <paramref name="_x"/> and <paramref name="_y"/> tiles a game second.</summary>
public sealed class BackgroundScroller(Image _img, float _x, float _y) : Component
{
    protected override void OnUpdate() => _img.TileOffset += new Vector2(_x, _y) * Time.Delta;
}
