namespace Vexlar;

/// <summary>Ready at once.</summary>
public class UnitAction(Action work) : VAction
{
    protected override void Run() => work();
}

/// <summary>Ready once the SDK has started; never, if its start-up fails.</summary>
public sealed class WaitInit(Action work) : UnitAction(work)
{
    public override bool CanInvoke() => VexlarMain.InitComplete;
}

/// <summary>Schedules another action, and is ready when that one is done.</summary>
public sealed class ChainAction(VAction baseAction, Action work) : UnitAction(work)
{
    public override void Schedule()
    {
        baseAction.Schedule();
        base.Schedule();
    }

    public override bool CanInvoke() => baseAction.Done;
}

/// <summary>Ready a while after it was made. Setting the calendar changes nothing.</summary>
public class DelayAction(Action work, TimeSpan delay) : UnitAction(work)
{
    long since = App.Host.Clock.GetTimestamp();

    public override bool CanInvoke() => App.Host.Clock.GetElapsedTime(since) >= delay;

    protected void StartOver() => since = App.Host.Clock.GetTimestamp();
}

/// <summary>Ready at once, and again a period after each run has ended, so its runs never overlap.</summary>
/// <param name="isIdle">While it holds, periods pass with no run, and so cost no thread.</param>
public sealed class RepeatAction(Action work, TimeSpan period, Func<bool>? isIdle = null) : DelayAction(work, period)
{
    public override bool CanInvoke()
    {
        if (Done && base.CanInvoke() && isIdle?.Invoke() == true)
            StartOver();

        return !Done || base.CanInvoke();
    }

    public override void Invoke()
    {
        base.Invoke();
        StartOver();
        Schedule();
    }
}
