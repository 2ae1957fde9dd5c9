/*
 * Holds a star's lit state and the two pictures that show it, while subclasses decide in OnClick
 * who hears of a press. Layout must run before SetEnable, since it creates both images; it hides
 * the lit one to match m_IsEnable, which starts false.
 */
namespace Skarnel;

/// <summary>A star to press, lit or not.</summary>
public abstract class RateStar : Component
{
    public int m_Index;

    Image m_EnableSprite = null!;
    Image m_DisableSprite = null!;

    public bool m_IsEnable { get; private set; }

    public abstract void OnClick();

    public void SetEnable(bool lit)
    {
        m_IsEnable = lit;
        m_EnableSprite.SetActive(lit);
        m_DisableSprite.SetActive(!lit);
    }

    internal Node Layout(string name) => new ChunkyButton(name, OnClick)
    {
        this,
        new Image(Pictures.StarUnlit).Fill().As(out m_DisableSprite),
        new Image(Pictures.Star).Fill().Hidden().As(out m_EnableSprite),
    }.Sized(136);
}
