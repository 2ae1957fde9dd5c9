namespace Skarnel;

/// <summary>A look for one kind of piece, and whether the player has it.</summary>
public abstract class SkinSO(SkinData data)
{
    public const string UnlockSaveKey = "IsSkinUnlock";

    public static event Action? OnUnlockSkin;

    public string name => data.Name;

    public Picture icon => texture;

    public Picture texture => BoardArt.Load(data.Picture);

    public GameResourceType unlockBy => data.UnlockBy;

    public int price => data.Price;

    public bool isUnlocked { get; private set; }

    public void Initialize() => isUnlocked = data.DefaultUnlock || Store.Get(UnlockSaveKey + name, false);

    public void UnlockSkin()
    {
        Store.Set(UnlockSaveKey + name, isUnlocked = true);
        OnUnlockSkin?.Invoke();
    }

    /// <summary>Applies the skin to the pieces that are on the board.</summary>
    public abstract void UseSkin();
}

public sealed class ScrewSkinSO(SkinData data) : SkinSO(data)
{
    public override void UseSkin() => Bolt.OnUpdateSkin?.Invoke(this);
}

public sealed class BracketSkinSO(SkinData data) : SkinSO(data)
{
    public BracketColor bracketColor { get; } = data.Color;

    public override void UseSkin() => MetalPiece.OnUpdateSkin?.Invoke(this);
}
