namespace Skarnel;

/// <summary>Turns presses into moves: one tap lifts a bolt, the next screws it into a free hole.</summary>
public sealed class GamePlayHandler : Component
{
    /// <summary>The lifted bolt, for as long as nothing else closes it or takes it away.</summary>
    public Bolt? currentBolt { get => field is { IsLifted: true } ? field : null; private set; }

    /// <summary>The press of this frame is meant for the board.</summary>
    public static bool BoardTakesPress => GamePlayManager.Instance.GamePlayStates == GamePlayStates.GamePlay && !Input.PointerShielded;

    protected override void OnEnable() => InputManager.OnMouseDown += PlayerHandDown;

    protected override void OnDisable() => InputManager.OnMouseDown -= PlayerHandDown;

    void PlayerHandDown()
    {
        if (!BoardTakesPress || SkarnelUtils.GetNutInRay(SkarnelUtils.ProbePointer()) is not { } hole || hole.IsObscured())
            return;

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
