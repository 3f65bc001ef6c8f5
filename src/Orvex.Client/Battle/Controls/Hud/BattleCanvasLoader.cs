namespace Orvex.Client;

/// <summary>Loads the battle's interface beneath its own object.</summary>
public sealed class BattleCanvasLoader : Behaviour
{
    /// <summary>The address of the interface's template.</summary>
    public required string Instance;

    private LoadHandle? _load;

    protected override void OnFirstShown() => _load = Catalogue.Instantiate(Instance, Object);

    protected override void OnDestroyed() => _load?.Release();
}
