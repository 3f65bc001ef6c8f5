namespace Orvex.Workbench;

/// <summary>The game did not do what a journey expected.</summary>
public sealed class JourneyException(string message) : Exception(message);
