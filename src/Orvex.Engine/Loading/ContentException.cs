namespace Orvex.Engine;

/// <summary>Content that cannot be had. It fails the operation's handle, where any other exception is also logged as a fault.</summary>
public sealed class ContentException(string message) : Exception(message);
