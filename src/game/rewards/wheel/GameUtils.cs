namespace Skarnel;

public static partial class GameUtils
{
    static readonly float[] SegmentWeights = [0.25f, 0.22f, 0.18f, 0.15f, 0.10f, 0.05f, 0.03f, 0.02f];

    /// <summary>Draws a segment of the wheel.</summary>
    public static int GetRandomNumber() => SegmentAt(Rng.Value);

    /// <summary>The segment that a value from 0 to 1 draws. Rounding leaves the weights just short of 1, so 1 itself gives -1.</summary>
    public static int SegmentAt(float value)
    {
        var sum = 0f;
        for (var i = 0; i < SegmentWeights.Length; i++)
        {
            sum += SegmentWeights[i];
            if (sum >= value)
                return i;
        }

        Log.Error("Error in probability calculation");
        return -1;
    }
}
