namespace Skarnel;

public enum BracketColor
{
    Default = 0,
    Iron = 1,
    Silver = 2,
    Golden = 3,
}

/// <summary>A plate's picture in one bracket colour.</summary>
public sealed record BracketPallettes(BracketColor bracketColor, Picture tex);
