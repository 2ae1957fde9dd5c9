namespace Skarnel;

/// <summary>A mesh put in its place with its material. <paramref name="PopIn"/> is 0 for the body, else the pop-in's number.</summary>
sealed record Solid(Mesh Mesh, Matrix4x4 Transform, Material Material, Pattern? Pattern, int PopIn)
{
    public bool IsGlass => Material.Color.A < 1;

    public bool CastsShadow => !IsGlass && Material.Finish != Finish.Glow;
}

/// <summary>The soft light round a lamp or a flame.</summary>
readonly record struct Halo(Vector3 Centre, float Radius, Color Color, int PopIn);
