namespace Vexlar;

/// <summary>The SDK's start-up. A program calls its three stages in order, around the waking of its first scene.</summary>
public static class VexlarMain
{
    /// <summary>Raised once, on the main thread, when the configuration fetch has ended either way.</summary>
    public static event EventHandler? OnInitComplete;

    public static ExecState InitState { get; private set; }

    /// <summary>Records may be made from now on.</summary>
    public static bool InitComplete => InitState == ExecState.Succeed;

    public static void BeforeSplashScreen() => VDeviceInfoRepo.Init();

    /// <summary>The stage before the first scene.</summary>
    public static void Init()
    {
        if (ExecStates.CanStart(InitState))
            VGameObj.Instance.StartRoutine(InitIEnumerator());
    }

    public static void AfterFirstScene()
    {
        VThreadService.Init();
        VAction.InitFAction();
        VPlayerInfoRepo.Init();
        PlayTimeCheckService.Init();
        RetentionCheckService.Init();
        LogSendService.ResumeStored();
        CorePopupForceUpdate.Init();
    }

    static Routine InitIEnumerator()
    {
        InitState = ExecState.Processing;
        yield return Wait.For(SequenceWrap.Run(RunSteps(), failure =>
        {
            InitState = ExecState.Failed;
            VLogger.Core.Error(failure);
        }));

        if (InitState == ExecState.Failed)
            yield break;

        InitState = ExecState.Succeed;
        OnInitComplete?.Invoke(null, EventArgs.Empty);
    }

    static Routine RunSteps()
    {
        foreach (var step in VGenerics.GetInstances<IVInit>())
        {
            // Stepped by hand, so that an error passes through the wrapper.
            using var routine = step.Init();
            while (routine.MoveNext())
                yield return routine.Current;
        }
    }
}
