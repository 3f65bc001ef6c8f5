namespace Orvex.Client;

/// <summary>Marks the home screen's scroll view; it has no behaviour yet.</summary>
public sealed class MainScrollBinder : Behaviour;
