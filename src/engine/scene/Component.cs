namespace Skarnel.Engine;

/// <summary>
/// Behaviour on a node. When its node first becomes active it wakes and is enabled, in tree order;
/// it starts before its first update, by when everything that arrived with it has woken.
/// </summary>
public abstract class Component
{
    Node? node;
    bool started;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (node is not null)
                Sync();
        }
    } = true;

    /// <summary>Enabled and on an active node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => node is { IsDestroyed: true };

    internal bool HasWoken { get; private set; }

    internal bool IsListed { get; set; }

    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the routine up to its first wait at once. It ends early when this component's node is deactivated.</summary>
    public RunningRoutine StartRoutine(Routine routine) => Routines.Start(this, routine);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Runs an action once a wait is over, unless the node is deactivated first.</summary>
    public RunningRoutine After(Wait wait, Action action)
    {
        return StartRoutine(Run());

        Routine Run()
        {
            yield return wait;
            action();
        }
    }

    protected internal virtual void OnWake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Heard only by a component that has woken.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnAppPause(bool paused)
    {
    }

    protected internal virtual void OnAppFocus(bool focused)
    {
    }

    protected internal virtual void OnAppQuit()
    {
    }

    internal virtual void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on {node}.");

        node = owner;
        Sync();
    }

    /// <summary>Brings the component into line with its node.</summary>
    internal void Sync()
    {
        if (Node.IsActive && !HasWoken)
        {
            HasWoken = true;
            Guard.Run(this, static it => it.OnWake());
        }

        if (IsRunning == (Node.IsActive && Enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Lifecycle.Enlist(this);
            Guard.Run(this, static it => it.OnEnable());
        }
        else
        {
            Guard.Run(this, static it => it.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (started)
            return;

        started = true;
        Guard.Run(this, static it => it.OnStart());
    }
}
