/*
 * Stretches a draw from [0, 1) over a range: 0.75 between -1 and 1 gives 0.5.
 */
namespace Skarnel.Workshop;

static class Chance
{
    public static double Between(this Random random, double low, double high) => low + (high - low) * random.NextDouble();
}
