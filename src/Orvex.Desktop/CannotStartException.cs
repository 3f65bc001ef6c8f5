namespace Orvex.Desktop;

/// <summary>The game cannot start. The message is one line, written for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
