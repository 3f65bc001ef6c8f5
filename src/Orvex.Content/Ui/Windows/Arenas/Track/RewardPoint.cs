/*
 * Builds the points that stand along an arena's slider. Point makes what milestones and rewards
 * share: a button with a locked, an active and a complete plate, all hidden at first and handed to
 * ArenaRewardBehaviour. Milestone adds only a flag, while Reward adds a stand for the picture and
 * the ready, reveal and taken effects, and replaces the PictureHolder that Point has set. Heights
 * count from the row's foot by way of ArenaPanel.SliderY, or from a plate's centre, which lies on
 * the slider.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The points on an arena's slider: a plate with the rating, and above a reward's plate its picture.</summary>
public static class RewardPoint
{
    public const float MilestoneWidth = 170;

    private const float RewardWidth = 300;
    private const float PlateHeight = 84;
    private const float PictureY = 250;
    /// <summary>
    /// The frames cover half a turn, after which the star looks the same again, so the last leads
    /// back to the first. Its side points are 27, 21 and 7 long at frames 0, 2 and 4. Taken cuts
    /// the sheet by this count too.
    /// </summary>
    private const int TurnFrames = 8;

    /// <summary>
    /// The pole runs from 68 to 82, so its middle, 75, is that of the picture, and it stands over
    /// the point's centre.
    /// </summary>
    private static readonly Sprite Flag = new Picture(150, 210)
        .Solid("M82 22H144L124 56L144 90H82z", Palette.Ruby)
        .Solid(Box(68, 18, 14, 186, 6), Palette.Wood)
        .Solid(Circle(75, 18, 12), Palette.Gold)
        .ToSprite(nameof(Flag));

    // A star that turns about its upright axis.
    private static readonly Texture TurningStar = Enumerable.Range(0, TurnFrames)
        .Aggregate(new Picture(64 * TurnFrames, 64), (sheet, frame) => sheet.Solid(
            Around(64 * frame + 32, 32, 8, corner => (corner % 4) switch
            {
                0 => 27,
                2 => 7 + 20 * MathF.Abs(MathF.Cos(MathF.PI * frame / TurnFrames)),
                _ => 10,
            }),
            Palette.Gold, ink: 2))
        .ToSprite(nameof(TurningStar)).TextureAt(Vector2.One);

    public static ArenaRewardBehaviour Milestone() =>
        Point(MilestoneWidth, Kit.Image(Flag).Pinned(Anchor.Bottom, y: ArenaPanel.SliderY));

    public static ArenaRewardBehaviour Reward()
    {
        var holder = Kit.Node("Picture");
        var (ready, taken, reveal) = (Ready(), Taken(), Reveal(out var cardBack));
        // The stand's centre is 150 + 250 = 400 above the foot, so a picture 340 high reaches from
        // 230 to 570 and fits the row's 600. Its children go from back to front, with the ready
        // glow behind the socket and the taken effect over everything.
        var stand = Kit.Node("Stand").Pinned(Anchor.Bottom, y: ArenaPanel.SliderY + PictureY)
            .Holding(ready, Shade("Socket", 0.75f), holder, reveal, taken);
        // It reaches from 150 to 240 and is held before the stand, so its top 10 units lie behind
        // the socket and no gap shows.
        var stem = Kit.Image(null, Palette.Ink).Named("Stem").Sized(14, 90).Pinned(Anchor.Bottom, y: ArenaPanel.SliderY);
        var point = Point(RewardWidth, stem, stand);
        (point.PictureHolder, point.ReadyEffect, point.GetEffect) = (holder, ready, taken);
        (point.CardOpenEffect, point.CardOpenEffectImage) = (reveal, cardBack);
        // A plate's centre is at SliderY, so PictureY alone leads from there to the picture. As
        // children of the plates, the shade, tick and lock appear and vanish with them.
        point.CompleteCheck.Holding(
            Shade("Spent", 0.35f).Pinned(Anchor.Centre, y: PictureY),
            Kit.Icon(Icons.Tick, 130).Pinned(Anchor.Centre, 112, PictureY + 150));
        point.LockedCheck.Holding(Kit.Icon(Icons.Lock, 76).Pinned(Anchor.Centre, 122, PictureY + 152));
        point.rewardButton.OnClick(point.Click);
        return point;
    }

    private static ArenaRewardBehaviour Point(float width, params ISceneNode[] above)
    {
        var active = Plate("Active", Palette.Amber, out var activeText);
        var locked = Plate("Locked", Palette.Night.Lighter(0.12f), out var lockedText);
        var complete = Plate("Complete", Palette.Amber, out var completeText);
        Kit.Glint(active);
        // The plates are held after what stands above, so the marks that Reward hangs on them lie
        // over the picture.
        var face = Kit.Node("Face").Sized(width, ArenaPanel.RowHeight).Holding(above).Holding(locked, active, complete);
        var button = Kit.Button(face);
        return button.Object.Add(new ArenaRewardBehaviour
        {
            RewardTransform = button.Rect,
            PictureHolder = face,
            rewardButton = button,
            LockedCheck = locked,
            ActiveCheck = active,
            CompleteCheck = complete,
            RewardRating = [activeText, lockedText, completeText],
            regularWidth = MilestoneWidth - 20,
            activeWidth = 220,
            regularSprite = active.Sprite!,
            activeSprite = Skins.Button(Tone.Positive),
            CoinsPrefab = RewardPictures.Coins,
            GemsPrefab = RewardPictures.Gems,
            ShardsPrefab = RewardPictures.Shards,
            CardsPrefab = RewardPictures.Cards,
            LootPrefab = RewardPictures.Chest,
        });
    }

    private static Image Plate(string name, Color color, out Label text) =>
        Kit.Tile(MilestoneWidth - 20, PlateHeight, color).Named(name)
        .Pinned(Anchor.Bottom, y: ArenaPanel.SliderY - PlateHeight / 2).Pivoted(Anchor.Centre).Hidden()
        .Holding(Kit.Text("", 42).OnOneLine().Stretched(new Edges(16, 4, 16, 14)).As(out text));

    private static Image Shade(string name, float alpha) =>
        Kit.Image(Skins.Rounded, Palette.Ink.WithAlpha(alpha)).Named(name).Sized(RewardPictures.Width, RewardPictures.Height)
            .Rimmed(1.6f);

    private static SceneObject Ready()
    {
        // With 80 more each way than the picture, a rim of 40 shows all round it.
        var halo = Kit.Image(Skins.Halo, Palette.Lime).Sized(RewardPictures.Width + 80, RewardPictures.Height + 80);
        return Kit.Node("Ready").Hidden()
            .Holding(Kit.Sunburst(560, Palette.Cream), halo)
            .With(ClipPlayer.Playing(Clip.Loop("Pulse", 1.4f).Grow(halo, 1, 1.05f, 1)));
    }

    private static SceneObject Taken()
    {
        var stars = Fx.Emit(new ParticleStyle(TurningStar)
        {
            Sheet = (TurnFrames, 1),
            Burst = 16,
            Life = (0.6f, 1),
            Reach = new Vector3(60, 60, 0),
            Speed = (350, 750),
            Gravity = 900,
            Size = (40, 70),
        }, name: "Stars");
        return Kit.Node("Taken").Hidden()
            .Holding(Fx.Burst(Palette.Gold, 380), stars.With(new ParticleRewardBehaviour()))
            .With(Channels.MenuSource(Sounds.Reward, playsOnActivation: true));
    }

    private static SceneObject Reveal(out Image back)
    {
        const float Shown = ArenaRewardBehaviour.RevealSeconds;
        back = Kit.Icon(null, 300).Named("Back");
        var glow = Kit.Icon(Skins.Glow, 560, Palette.Cream);
        // The back shakes ever harder: jolt 1 turns it by 0.5, jolt 2 by -1 and jolt 17, at 1.19
        // seconds, by 8.5. Over the last 0.2 seconds before Shown it narrows to 0.05 of its width,
        // like a card turned edge-on, and is then hidden as the burst goes off.
        var clip = Clip.Once("Reveal", Shown + 0.1f)
            .TurnZ(back, [.. Enumerable.Range(0, 18).Select(jolt => (Key<float>)(jolt * 0.07f, (jolt % 2 - 0.5f) * jolt))])
            .Grow(back, (0, 0.85f), (Shown - 0.2f, 1.2f))
            .GrowX(back, (Shown - 0.2f, 1), (Shown, 0.05f, Ease.InQuad))
            .Scale(glow, (0, 0), (Shown, 1.2f))
            .Show(back, until: Shown)
            .Show(glow, until: Shown)
            .At(0, Sounds.ChestRattle.PlayInMenu)
            .At(Shown, Sounds.RareReveal.PlayInMenu);
        return Kit.Node("Reveal").Hidden()
            .Holding(glow, back, Fx.Burst(Palette.Gold, 560).Delayed(Shown - 0.05f), Fx.Sparkles(Palette.Cream, 380, rate: 16))
            .With(ClipPlayer.Playing(clip));
    }
}
