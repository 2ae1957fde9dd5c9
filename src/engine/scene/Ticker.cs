namespace Skarnel.Engine;

/// <summary>Gives a node that moves by itself its turn in each frame.</summary>
public sealed class Ticker(Action tick) : Component
{
    protected internal override void OnUpdate() => tick();
}
