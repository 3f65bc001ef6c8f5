namespace Orvex.Desktop;

/// <summary>The machine cannot show the game. The message is one line, written for the player.</summary>
public sealed class NoWindowException(string message) : Exception(message);
