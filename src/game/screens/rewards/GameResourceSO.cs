namespace Skarnel;

/// <summary>Something that a reward can add to.</summary>
public abstract class GameResourceSO(Picture? icon)
{
    public readonly Picture? icon = icon;

    public abstract void ModifyValue(int value);
}
