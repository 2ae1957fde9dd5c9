namespace Skarnel.Desktop;

/// <summary>The game can't start. The message is the one line that the player sees.</summary>
sealed class StartupException(string message) : Exception(message);
