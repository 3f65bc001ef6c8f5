/*
 * Makes both ends of a reward's flight: the landing places and the flyers aimed at them. TopBar
 * and HomeScreen call Target while they are constructed and keep the results. HomeLayout.Finish
 * then calls Build, which reads those targets, so both objects must be complete by that time.
 * Build gathers a flyer per kind of reward in one layer, and a flyer has its own sound source, its
 * own burst and a template from which Particle makes the flying icons.
 */
namespace Orvex.Content;

/// <summary>The swarms in which rewards fly to their counters.</summary>
public static class RewardFlyers
{
    private const float ParticleSize = 76;

    /// <summary>Makes an object the landing place of swarms, which fly to one part of it and punch that.</summary>
    public static TargetParticlesBehaviour Target(SceneObject holder, ISceneNode punched, Color sparks)
    {
        var income = Fx.Sparks(sparks, 150, count: 4).OnDemand();
        // The landing layer is a child of the punched part, so the sparks and the point that
        // swarms aim at move along with it.
        punched.Holding(Kit.Layer("Landing", income).As(out var landing));
        return holder.Add(new TargetParticlesBehaviour
        {
            PunchRect = punched.Rect,
            target = landing.Rect,
            punchPower = punched.Rect.Width > 200 ? 0.06f : 0.22f,
            punchDuration = 0.25f,
            punchEase = Ease.OutQuad,
            IncomeParticles = income,
        });
    }

    internal static RewardParticlesBehaviour Build(TopBar bar, TargetParticlesBehaviour stars)
    {
        // The order keeps them beneath the pop-ups' own order when they pass under one.
        var layer = Kit.Layer("RewardParticles").Lifted(SortingLayer.Alerts, order: -1);
        // Flyer adds to the layer as it runs, so the order of these lines is also the order of the
        // flyers within it. The stars' target is passed in separately because it belongs to the
        // home screen, not to the bar.
        return layer.Add(new RewardParticlesBehaviour
        {
            Soft = Flyer(Icons.Coin, Palette.Gold, bar.Coins, Sounds.Coins, pool: 24),
            Hard = Flyer(Icons.Gem, Palette.Rose, bar.Gems, Sounds.Gems, pool: 20),
            Shards = Flyer(Icons.Shard, Palette.Emerald, bar.Shards, Sounds.Gems),
            Exp = Flyer(Icons.Level, Palette.Azure, bar.Experience, Sounds.Experience),
            Stars = Flyer(Icons.Star, Palette.Gold, stars, Sounds.Sparkle),
            HeroExp = Flyer(Icons.Helmet, Palette.Steel, bar.HeroExperience, Sounds.Experience),
            CardsCommon = Cards(CardRarity.Common),
            CardsRare = Cards(CardRarity.Rare),
            CardsEpic = Cards(CardRarity.Epic),
            CardsLegendary = Cards(CardRarity.Legendary),
            Rating = Flyer(Icons.Trophy, Palette.Amber, bar.Rating, Sounds.Trophy, pool: 15),
            DurationQueueTime = 0.7f,
        });

        // The four rarities have separate flyers, with the default pool of 12 each, but they land
        // in the same pouch.
        ParticleToTargetBehaviour Cards(CardRarity rarity) =>
            Flyer(Icons.CardBack(rarity), Palette.Of(rarity), bar.Cards, Sounds.CardDeal);

        ParticleToTargetBehaviour Flyer(
            Sprite icon, Color color, TargetParticlesBehaviour target, SoundClip sound, ushort pool = 12)
        {
            var flyer = FlyerOf(icon, color, target, sound, pool);
            layer.Holding(flyer);
            return flyer;
        }
    }

    private static ParticleToTargetBehaviour FlyerOf(
        Sprite icon, Color color, TargetParticlesBehaviour target, SoundClip sound, ushort pool)
    {
        // Made first because the node has to hold the same burst and source that the behaviour
        // refers to.
        var (salute, source) = (Fx.Burst(color, 260).OnDemand(), Channels.MenuSource());
        return Kit.Node($"{icon.Name} flyer").With(source).Holding(salute).Add(new ParticleToTargetBehaviour
        {
            particlePrefab = new Template(() => Particle(icon, color)),
            salute = salute,
            maxCount = pool,
            particlesTarget = target,
            AdditionalScale = new(0, 0.4f),
            DropDuration = new(0.25f, 0.5f),
            dropEaseType = Ease.OutCubic,
            spreadX = 1.1f,
            spreadY = 0.9f,
            intervalAfterDrop = 0.12f,
            curveIntensity = 12,
            FlyAnimDuration = new(0.5f, 0.95f),
            flyingEaseType = Ease.InQuad,
            trailWidth = new(0.6f, 1.2f),
            trailRatio = 0.5f,
            particlesAppear = sound,
            particlesFly = Sounds.RewardFly,
            audioSource = source,
        });
    }

    private static SceneObject Particle(Sprite icon, Color color)
    {
        var spin = Kit.Icon(icon, ParticleSize).Object.Add(new RewardParticleRotationBehaviour
        {
            maxRotationSpeed = 18,
            rotationAxis = RewardParticleRotationBehaviour.RotationAxis.Foward,
        });
        // The clip calls SetRotationTime with 0.35 at its very start. Only the icon spins: the
        // trail hangs on the outer node beside it, and comes first so that it is drawn beneath.
        return Kit.Node("Particle")
            .With(ClipPlayer.Playing(Clip.Once("Tumble", 0.1f).At(0, spin.SetRotationTime, 0.35f)))
            .Holding(Fx.Trail(color.WithAlpha(0.7f), width: 34, seconds: 0.16f), spin);
    }
}
