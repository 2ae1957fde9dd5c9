namespace Skarnel;

/// <summary>Makes its button one of those that are switched off together while a result or a coin burst plays.</summary>
public sealed class MainSceneTopButton : Component
{
    /// <summary>Lasts across scenes, until it is set again.</summary>
    public static bool IsBlock;

    public static event Action<bool>? OnBlockButton;

    /// <summary>Switches every such button off, or on again.</summary>
    public static void BlockAll(bool isBlock) => OnBlockButton?.Invoke(isBlock);

    public void BlockButton(bool isBlock)
    {
        ((Button)Node).Interactable = !isBlock;
        IsBlock = isBlock;
    }

    protected override void OnWake() => BlockButton(IsBlock);

    protected override void OnEnable() => OnBlockButton += BlockButton;

    protected override void OnDisable() => OnBlockButton -= BlockButton;
}
