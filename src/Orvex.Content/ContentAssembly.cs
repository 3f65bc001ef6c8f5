namespace Orvex.Content;

/// <summary>Names this assembly.</summary>
public static class ContentAssembly;
