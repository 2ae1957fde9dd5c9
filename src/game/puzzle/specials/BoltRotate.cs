namespace Skarnel;

/// <summary>Keeps a body turning. Whatever stops it, it starts again within a second.</summary>
public sealed class BoltRotate(Body rb, float rotateAngle = 10) : Component
{
    /// <summary>The cog round a rotor's bolt. Its arrows show which way it turns.</summary>
    public static Node Collar(float spin) => BoardArt.Sprite("rotor_hub", 1).Set(cog => cog.Scale = new Vector2(MathF.Sign(spin), 1));

    protected override void OnStart() => StartRoutine(Rotate_IE());

    Routine Rotate_IE()
    {
        while (true)
        {
            rb.AngularVelocity = rotateAngle;
            yield return GameUtility.GetWait(1);
        }
    }
}
