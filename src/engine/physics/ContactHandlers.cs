namespace Skarnel.Engine;

/// <summary>The start of a contact. <paramref name="Speed"/> is that of the listener's own body, just before it.</summary>
public readonly record struct Collision(Collider Other, float Speed);

/// <summary>On the node of a solid collider. Heard after the step, so it may change or remove any body.</summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>On the node of a trigger, or of a collider that enters one. Heard after the step.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);
}
