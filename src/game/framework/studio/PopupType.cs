/*
 * Names the kinds of dialog, and lets a panel carry its kind so the host can find it.
 */
namespace Pyxlor;

public enum PopupType
{
    SIMPLE = 0,
    LACK_OF_RESOURCE = 1,
    PROGRESS = 2,
    CONFIRM_PURCHASED = 3,
    BONUS = 4,
    REWARD = 5,
    RATE = 6,
    UPDATE = 7,
    CONNECTION_REQUIRED = 8,
}

/// <summary>Marks one of the dialog host's panels.</summary>
public sealed class PyxPopup(PopupType type) : Component
{
    public PopupType type { get; } = type;
}
