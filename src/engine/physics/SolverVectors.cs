/*
 * Converts vectors between the engine's type and the physics solver's, copying X and Y unchanged.
 */
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Skarnel.Engine;

static class SolverVectors
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);
}
