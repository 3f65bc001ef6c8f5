namespace Orvex.LocalServer;

/// <summary>A received message breaks the protocol and is to be dropped whole.</summary>
public sealed class MalformedMessageException(string reason) : Exception(reason);
