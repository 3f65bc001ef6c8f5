/*
 * Turns the configured list of icons into a dictionary when Init runs, and answers lookups by card
 * id from it.
 */
namespace Orvex.Client;

/// <summary>The cards' pictures by card id.</summary>
public sealed class CardIcons : SettingObject
{
    public required Sprite defaultTexture;
    public List<ImageID> Icons = [];

    public static CardIcons Instance { get; private set; } = null!;

    public Dictionary<ushort, Sprite> TexturesDictionary { get; } = [];

    public override void Init()
    {
        Instance = this;
        Log.Info("CardIcons >> LoadTextures");
        foreach (var icon in Icons)
        {
            // The first icon listed for an id wins, and running Init again does not fail on ids
            // already present.
            TexturesDictionary.TryAdd(icon.ID, icon.texture);
        }
    }

    public Sprite GetTexture(ushort id) => TexturesDictionary.GetValueOrDefault(id, defaultTexture);
}

/// <summary>A card's picture.</summary>
public readonly record struct ImageID(ushort ID, Sprite texture);
