using Pyxlor;

namespace Skarnel;

/// <summary>The skins, and the current one of each kind. A skin is stored by its name.</summary>
public sealed class SkinManager : Singleton<SkinManager>
{
    const string ScrewSkinSaveKey = "ScrewSkinSaveKey";
    const string BracketSkinSaveKey = "BracketSkinSaveKey";

    bool initialized;
    ScrewSkinSO? screwSkinSO;
    BracketSkinSO? bracketSkinSO;

    public ScrewSkinSO[] screwSkinSOs { get; } = [.. SkinCatalogue.Load().Screws.Select(skin => new ScrewSkinSO(skin))];

    public BracketSkinSO[] bracketSkinSOs { get; } = [.. SkinCatalogue.Load().Brackets.Select(skin => new BracketSkinSO(skin))];

    /// <summary>None until one is chosen in this run; bolts are steel till then.</summary>
    [System.Diagnostics.CodeAnalysis.DisallowNull]
    public ScrewSkinSO? CurrentScrewSkin
    {
        get
        {
            Initialized();
            return screwSkinSO;
        }
        set => Use(screwSkinSO = value, ScrewSkinSaveKey);
    }

    public BracketSkinSO CurrentBracketSkin
    {
        get
        {
            Initialized();
            return bracketSkinSO!;
        }
        set => Use(bracketSkinSO = value, BracketSkinSaveKey);
    }

    /// <summary>Loads the unlock flags and restores the bracket skin, once.</summary>
    public void Initialized()
    {
        if (initialized)
            return;

        initialized = true;
        foreach (var skin in screwSkinSOs.Concat<SkinSO>(bracketSkinSOs))
            skin.Initialize();

        var stored = Store.Get(BracketSkinSaveKey, "");
        CurrentBracketSkin = Array.Find(bracketSkinSOs, skin => skin.name == stored) ?? bracketSkinSOs[0];
    }

    protected override void OnStart() => Initialized();

    static void Use(SkinSO skin, string key)
    {
        skin.UseSkin();
        Store.Set(key, skin.name);
    }
}
