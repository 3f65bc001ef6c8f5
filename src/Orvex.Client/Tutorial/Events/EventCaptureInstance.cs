namespace Orvex.Client;

/// <summary>A tutorial event that has fired, for the systems to read.</summary>
public record struct EventCaptureInstance(TutorialEvent _event);
