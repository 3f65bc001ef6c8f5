namespace Orvex.Client;

/// <summary>Names this assembly.</summary>
public static class ClientAssembly;
