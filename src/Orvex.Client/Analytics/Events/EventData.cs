namespace Orvex.Client;

/// <summary>The named values of an event, in the order they were added.</summary>
public sealed class EventData : OrderedDictionary<string, object>;
