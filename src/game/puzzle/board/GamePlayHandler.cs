namespace Skarnel;

/// <summary>Turns presses into moves: one tap lifts a bolt, the next screws it into a free hole.</summary>
public sealed class GamePlayHandler : Component
{
    /// <summary>How long a tap on a hole waits for a plate that has been let go to fall past it.</summary>
    const float PassingSeconds = 0.6f;

    // A quick player taps the hole that a freed plate is still falling across: the bolt goes in once it has passed.
    NutBase? awaited;
    double awaitedUntil;

    /// <summary>The lifted bolt, for as long as nothing else closes it or takes it away.</summary>
    public Bolt? currentBolt { get => field is { IsLifted: true } ? field : null; private set; }

    /// <summary>The press of this frame is meant for the board.</summary>
    public static bool BoardTakesPress => GamePlayManager.Instance.GamePlayStates == GamePlayStates.GamePlay && !Input.PointerShielded;

    protected override void OnEnable() => InputManager.OnMouseDown += PlayerHandDown;

    protected override void OnDisable() => InputManager.OnMouseDown -= PlayerHandDown;

    protected override void OnUpdate()
    {
        if (awaited is not { } hole)
            return;

        if (Time.Now > awaitedUntil || currentBolt is null || GamePlayManager.Instance.GamePlayStates != GamePlayStates.GamePlay)
            awaited = null;
        else if (!hole.IsObscured())
        {
            awaited = null;
            Take(hole);
        }
    }

    void PlayerHandDown()
    {
        awaited = null;
        if (!BoardTakesPress || SkarnelUtils.GetNutInRay(SkarnelUtils.ProbePointer()) is not { } hole)
            return;

        if (!hole.IsObscured())
            Take(hole);
        else if (currentBolt is { CanSwap: true } && hole.Bolt is null && hole.IsCoveredOnlyByFreePlates())
            (awaited, awaitedUntil) = (hole, Time.Now + PassingSeconds);
    }

    void Take(NutBase hole)
    {
        if (currentBolt is { } lifted)
        {
            if (!lifted.CanSwap)
                return;

            currentBolt = null;
            if (hole.Bolt is null || hole.Bolt == lifted)
            {
                lifted.ToNut(hole);
                return;
            }

            lifted.BoltClose();
        }

        if (hole.Bolt is { CanSwap: true } bolt)
        {
            currentBolt = bolt;
            bolt.OnChoosed();
        }
    }
}
