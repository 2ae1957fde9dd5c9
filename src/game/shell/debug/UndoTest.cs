namespace Skarnel;

public interface IUndoable
{
    void SaveState();

    void Undo();
}

/// <summary>A prototype of undo, one step deep: every move makes every instance note its pose.</summary>
public sealed class UndoTest : Component, IUndoable
{
    static readonly List<IUndoable> undoables = [];

    State? lastState;
    State? currentState;

    public void Move(Node target)
    {
        Node.WorldPosition = target.WorldPosition;
        undoables.ForEach(undoable => undoable.SaveState());
    }

    public void SaveState() => (lastState, currentState) = (currentState, new State(Node.WorldPosition, Node.WorldRotation));

    public void Undo()
    {
        if (lastState is not { } state)
            return;

        // A body takes its pose from the node when it is enabled.
        var body = Node.Get<Body>();
        body?.Enabled = false;
        (Node.WorldPosition, Node.WorldRotation) = (state.position, state.rotation);
        body?.Enabled = true;
        (lastState, currentState) = (null, state);
    }

    protected override void OnStart()
    {
        SaveState();
        undoables.Add(this);
    }

    protected override void OnDestroy() => undoables.Remove(this);

    readonly record struct State(Vector2 position, float rotation);
}
