namespace Orvex.Engine;

/// <summary>Marks a plain class that belongs to one tree, so that a copy of the tree gets its own instead of sharing it.</summary>
public interface IOwnedState;
