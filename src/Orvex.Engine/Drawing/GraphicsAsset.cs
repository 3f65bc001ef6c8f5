namespace Orvex.Engine;

/// <summary>Something of which the graphics card keeps a copy for as long as it is alive and unchanged.</summary>
public abstract class GraphicsAsset(string name)
{
    private static int _lastId;

    public string Name { get; } = name;

    public int Id { get; } = Interlocked.Increment(ref _lastId);

    /// <summary>A copy that was made at another version is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Frees the card's copy without waiting for the garbage collector. Drawing the asset again restores it.</summary>
    public void Release() => Version++;

    public override string ToString() => Name;
}
