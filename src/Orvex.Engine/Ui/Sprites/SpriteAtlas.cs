namespace Orvex.Engine;

/// <summary>Sprites looked up by their names, as the game's data refers to them.</summary>
public sealed class SpriteAtlas(params IEnumerable<Sprite> sprites)
{
    private readonly Dictionary<string, Sprite> _byName = sprites.ToDictionary(sprite => sprite.Name);

    public IReadOnlyCollection<Sprite> Sprites => _byName.Values;

    public Sprite? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>Files a sprite under a name that need not be its own.</summary>
    public SpriteAtlas Add(string name, Sprite sprite)
    {
        _byName.Add(name, sprite);
        return this;
    }
}
