namespace Orvex.Database;

/// <summary>Names this assembly.</summary>
public static class DatabaseAssembly;
