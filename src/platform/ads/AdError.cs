namespace Skarnel.Platform;

/// <summary>Why a network could not load or show an ad.</summary>
public sealed record AdError(int Code, string Description)
{
    public override string ToString() => $"{Code} {Description}";
}
