namespace Corvane.Desktop;

/// <summary>A reason why the game cannot start, as one sentence for the player.</summary>
internal sealed class StartupException(string message) : Exception(message);
