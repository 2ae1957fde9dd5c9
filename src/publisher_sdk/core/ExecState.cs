namespace Vexlar;

public enum ExecState
{
    NotStarted,
    Processing,
    Succeed,
    Failed,
}

public static class ExecStates
{
    public static bool CanStart(ExecState state) => state is ExecState.NotStarted or ExecState.Failed;
}
