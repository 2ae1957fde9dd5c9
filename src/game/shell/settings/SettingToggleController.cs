/*
 * Keeps a switch's look and its stored setting in step. The constructor builds the button and
 * attaches the component to it; OnStart reads the setting, and each accepted press flips Value.
 * Assigning Value starts the slide and writes the setting through the subclass's property.
 */
namespace Skarnel;

/// <summary>A sliding switch for one of the player's settings. It animates on real time.</summary>
public abstract class SettingToggleController : Component
{
    const float handlePosition = 52;
    const float timeAnim = 0.3f;

    readonly Image handleRect = new(Surfaces.Disc(Palette.Gold.Lighter(0.75f), 104));
    readonly Image onIcon = new(Surfaces.Glossy(Palette.Green, 88, 44));
    bool isAnimating;
    bool m_Value = true;

    /// <summary>
    /// The name goes to the button's node, where the settings popup reads it for the row's label.
    /// </summary>
    protected SettingToggleController(string name) => new Button(name, OnClick)
    {
        new Image(Surfaces.Glossy(Palette.Grey, 88, 44)).Sized(200, 88),
        onIcon.Sized(200, 88),
        new Label("ON", TextStyles.Outlined(32, Palette.Green)).At(-46, 4),
        new Label("OFF", TextStyles.Outlined(32, Palette.Grey)).At(46, 4),
        handleRect.Sized(104).At(handlePosition, 0),
    }.Sized(212, 112).With(this);

    public bool Value
    {
        get => m_Value;
        set
        {
            m_Value = value;
            SetSoundBtn();
            Setting = value;
        }
    }

    /// <summary>The setting that the switch stands for.</summary>
    protected abstract bool Setting { get; set; }

    public void OnClick()
    {
        // Presses during a slide are dropped; the handle's tween clears the flag when it arrives.
        if (isAnimating)
            return;
        isAnimating = true;
        Value = !Value;
    }

    /// <summary>
    /// Going through Value moves the handle to match, and also writes the setting back unchanged.
    /// </summary>
    protected override void OnStart() => Value = Setting;

    void SetSoundBtn()
    {
        onIcon.TweenAlpha(m_Value ? 1 : 0, timeAnim).Unscaled();
        handleRect.TweenX(m_Value ? handlePosition : -handlePosition, timeAnim).Unscaled().Then(() => isAnimating = false);
    }
}
