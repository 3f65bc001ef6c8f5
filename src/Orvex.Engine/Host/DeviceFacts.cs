namespace Orvex.Engine;

/// <summary>What the device says of itself. The language is a two-letter code such as "en".</summary>
public sealed record DeviceFacts(string Id, string Name, string Model, string OperatingSystem, int MemoryMegabytes, string Language);
