namespace IsomatricBuildingSystem;

/// <summary>On the camera: keeps the room in the middle of what the catalogue bar leaves free, or of the screen while the bar is away.</summary>
public sealed class RoomFraming : Component
{
    /// <summary>How far above the screen's centre the room is while it is edited, in world units.</summary>
    public const float EditingRise = 1.75f;

    const float GlideTime = 0.3f;

    protected override void OnWake() => Node.Position = new Vector2(0, -EditingRise);

    protected override void OnEnable() => IBGamePlayManager.OnChangeState += Frame;

    protected override void OnDisable() => IBGamePlayManager.OnChangeState -= Frame;

    void Frame(GamePlayStates state)
    {
        Node.KillTweens();
        Node.TweenY(state == GamePlayStates.Building ? -EditingRise : 0, GlideTime).Eased(Ease.InOutSine);
    }
}
