/*
 * Writes each lifecycle callback into a diary, so that a test can compare which came and in what
 * order; probes given the same list share one diary, told apart by name.
 */
namespace Skarnel.Engine.Tests;

/// <summary>A component that writes down what it hears.</summary>
sealed class Probe(string name = "", List<string>? diary = null) : Component
{
    public List<string> Diary { get; } = diary ?? [];

    public Action? Updating { get; init; }

    public static Probe OnStage() => Stage.Scene.Add(new Node { new Probe() }).Get<Probe>()!;

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate()
    {
        Note("update");
        Updating?.Invoke();
    }

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppQuit() => Note("quit");

    /// <summary>
    /// Trim drops the leading space of a nameless probe, giving "wake".
    /// </summary>
    void Note(string what) => Diary.Add($"{name} {what}".Trim());
}
