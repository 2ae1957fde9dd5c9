namespace Skarnel;

/// <summary>Lets an event take a rope off the board.</summary>
public sealed class RopeController : Component
{
    public void SetDisable() => Node.SetActive(false);
}
