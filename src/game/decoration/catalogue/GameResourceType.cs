namespace Skarnel;

/// <summary>How a decor item or a skin is obtained.</summary>
public enum GameResourceType
{
    Gold,
    Gem,
    Ads,

    /// <summary>Only ever granted, by a level or a tutorial.</summary>
    GameId,
}
