namespace Orvex.GameData;

/// <summary>Names this assembly.</summary>
public static class GameDataAssembly;
