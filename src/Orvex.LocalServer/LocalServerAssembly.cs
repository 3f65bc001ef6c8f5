namespace Orvex.LocalServer;

/// <summary>Names this assembly.</summary>
public static class LocalServerAssembly;
