namespace Skarnel;

/// <summary>Lights every other bulb of the wheel's rim in turn, by stepping a picture of half of them round.</summary>
public sealed class WheelLights : Component
{
    const float DegreesPerBulb = 15;

    /// <summary>The lights chase faster while the wheel turns.</summary>
    public bool racing;

    float steps;

    protected override void OnUpdate()
    {
        steps = (steps + Time.Delta * (racing ? 5 : 1.6f)) % 2;
        Node.Rotation = (int)steps * DegreesPerBulb;
    }
}
