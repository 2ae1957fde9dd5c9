namespace Skarnel;

/// <summary>The pictures of <c>content/art/board</c>.</summary>
public static class BoardArt
{
    /// <summary>The board's picture is drawn at this many units to the world unit, with room round it for its edge and shadow.</summary>
    const float WoodScale = 100;

    /// <summary>In world units.</summary>
    public static Vector2 WoodSize => Load("board").Size / WoodScale;

    public static Picture Load(string name) => Picture.Svg($"board/{name}");

    /// <summary>A square picture, sized in world units.</summary>
    public static Sprite Sprite(string name, float size) => new(Load(name), new Vector2(size)) { Name = name };

    public static Sprite Wood() => new(Load("board"), WoodSize) { Name = "Wood" };

    /// <summary>A ring round a bolt or a hole, to be tinted.</summary>
    public static Sprite Highlight() => Sprite("highlight", 0.84f).Hidden();

    /// <summary>Shows a highlight, pulsing between red and white.</summary>
    public static void Blink(this Sprite highlight)
    {
        highlight.KillTweens();
        highlight.SetActive(true);
        highlight.Color = Color.Red;
        highlight.TweenColor(Color.White, 0.5f).Forever(backAndForth: true);
    }

    public static void StopBlinking(this Sprite highlight)
    {
        highlight.KillTweens();
        highlight.SetActive(false);
    }
}
