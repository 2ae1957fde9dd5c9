namespace IsomatricBuildingSystem;

public enum GamePlayStates
{
    /// <summary>Viewing the room.</summary>
    Default,

    /// <summary>Editing it.</summary>
    Building,
}
