/*
 * Makes the templates of the pictures for the track's rewards: heaps of currency, a card and a
 * chest. Each template wraps a function that builds the art and passes it to OnTile, which adds
 * the tile, the amount and the pop-in animation and puts the behaviour on the tile. RewardPoint
 * hands these templates to its own behaviour, and sizes its shades and halo by Width and Height.
 */
namespace Orvex.Content;

/// <summary>The pictures of the track's rewards, each on a tile with which it pops in.</summary>
public static class RewardPictures
{
    public const float Width = 280;
    public const float Height = 340;

    private const float ArtY = 34;

    public static Template<ArenaRewardMaterialBehaviour> Coins { get; } = new(() => Heap("Coins", Emblems.Coin, Palette.Gold));

    public static Template<ArenaRewardMaterialBehaviour> Gems { get; } = new(() => Heap("Gems", Emblems.Gem, Palette.Rose));

    public static Template<ArenaRewardMaterialBehaviour> Shards { get; } =
        new(() => Heap("Shards", Emblems.Shard, Palette.Emerald));

    public static Template<ArenaRewardCardsBehaviour> Cards { get; } = new(() =>
    {
        var card = CardViews.Plain.Build().Scaled(0.54f).Pinned(Anchor.Centre, y: ArtY + 6);

        // A drawn card's face takes the place of its back, so that place lies inside the frame.
        card.RarityIcon.Object.SetParent(card.cardIconMask, keepWorldPlace: false);
        // The inset is negative, so the icon reaches 14 units past the mask on each side.
        card.RarityIcon.Stretched(-14);
        return OnTile("Cards", new ArenaRewardCardsBehaviour { CardView = card }, card);
    });

    public static Template<ArenaRewardLootBehaviour> Chest { get; } = new(() =>
    {
        var holder = Kit.Node("Holder").Scaled(0.9f);
        return OnTile(
            "Chest", new ArenaRewardLootBehaviour { BoxHolder = holder }, Kit.Icon(Skins.Glow, 270, Palette.Lilac), holder);
    });

    private static ArenaRewardMaterialBehaviour Heap(string name, Picture emblem, Color light)
    {
        // Later stamps lie over earlier ones, so the two tilted emblems form the back of the heap
        // and the larger, upright one its front.
        var sprite = new Picture(230, 210)
            .Stamp(emblem, 62, 84, 0.8f, -18).Stamp(emblem, 168, 78, 0.85f, 16).Stamp(emblem, 115, 130, 1.2f)
            .ToSprite(name);
        var heap = Kit.Image(sprite).Named("Heap").Pinned(Anchor.Centre, y: ArtY);
        var glow = Kit.Icon(Skins.Glow, 270, light).Pinned(Anchor.Centre, y: ArtY);
        return OnTile(
            name, new ArenaRewardMaterialBehaviour { imagesForGrayOut = [heap], objectsForTurnOff = [glow] }, glow, heap);
    }

    private static T OnTile<T>(string name, T picture, params ISceneNode[] art) where T : ArenaBasicRewardBehaviour
    {
        // The amount is held after the art, so it is drawn over it. The type constraint is what
        // lets this method set amount and rewardAnim for any kind of reward.
        picture.amount = Kit.Text("", 56).Named("Amount").OnOneLine().Sized(Width - 40, 70).Pinned(Anchor.Bottom, y: 22);
        var tile = Kit.Tile(Width, Height, Palette.Violet).Named(name).Rimmed(1.3f).Holding(art).Holding(picture.amount);
        picture.rewardAnim =
            tile.Object.Add(new Animator().State(Clip.Once("PopIn", 0.35f).Scale(tile, (0, 0), (0.35f, 1, Ease.OutBack))));
        return tile.Object.Add(picture);
    }
}
