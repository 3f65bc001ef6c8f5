namespace Orvex.Engine;

/// <summary>Names this assembly.</summary>
public static class EngineAssembly;
