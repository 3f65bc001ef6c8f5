/*
 * Registers the arenas as scenes and builds each one when it is asked for. Build makes the camera,
 * then the battlefield with its arena, bridges and hero spots, adds the HUD to it, and returns
 * these roots with the overlay camera and the object pools. StaticColliders, ArenaBehaviour and
 * ObjectPooler each hold references to objects that are also their children or lie beneath their
 * node, so a new part usually has to be both held and assigned.
 */
namespace Orvex.Content;

/// <summary>A battlefield: an arena's scenery, with everything on it that the battle moves, and the HUD.</summary>
public static class BattleScene
{
    public static void Register()
    {
        Add(ArenaScenery.TrainingCamp, Weather.Pollen, isTutorial: true);
        Add(ArenaScenery.Grove, Weather.Leaves);
        Add(ArenaScenery.Dunes, Weather.Sand);
        Add(ArenaScenery.Forge, Weather.Embers);
    }

    /// <summary>
    /// The weather comes as a function and is called inside the lambda, so each build of the scene
    /// gets a node of its own and registering creates none.
    /// </summary>
    private static void Add(ArenaScenery scenery, Func<ISceneNode> weather, bool isTutorial = false) =>
        Catalogue.AddScene($"Arenas/{scenery.Name}", () => Build(scenery, weather(), isTutorial));

    private static IEnumerable<ISceneNode> Build(ArenaScenery scenery, ISceneNode weather, bool isTutorial)
    {
        var camera = BattleCamera.Build(scenery);
        var anchor = Anchor(Arena(scenery).Holding(weather));
        BattleHud.AddTo(anchor);
        if (isTutorial)
        {
            anchor.With(new ShowEnemyHighlightBehaviour { EnemyHighlightPrefab = HeroSpots.EnemyHighlight });
        }

        // BattleCamera.Build returns the camera, which sits inside its container. Object.Root
        // leads up to that container, without which the camera could not be panned.
        return [camera.Object.Root, BattleCamera.Follower(camera), Pooler(), anchor];
    }

    private static StaticColliders Anchor(ArenaBehaviour arena)
    {
        // The box is 1 high and centred half a unit below the ground, so its upper face lies
        // exactly at height 0.
        var touch =
            new SceneObject("TouchCollider").With(new BoxCollider { Centre = -Vector3.UnitY / 2, Size = new(200, 1, 200) });
        var nearBorder = new SceneObject("NearBorder").At(0, 0, -Field.HalfDepth);
        var (allyFlags, enemyFlags) = (FlagRows.Build(isAllied: true), FlagRows.Build(isAllied: false));
        var (ownRage, enemyRage) = (HeroSpots.Rage(isAllied: true), HeroSpots.Rage(isAllied: false));
        return new SceneObject("Battlefield")
            .Holding(arena, touch, nearBorder, allyFlags, enemyFlags, ownRage, enemyRage)
            .Add(new StaticColliders
            {
                locations = [arena],
                TouchCollider = touch,
                BattleFieldNearBorder = nearBorder,
                AllyFlagsBehaviour = allyFlags,
                EnemyFlagsBehaviour = enemyFlags,
                LeftHeroRage = ownRage,
                RightHeroRage = enemyRage,
            });
    }

    private static ArenaBehaviour Arena(ArenaScenery scenery)
    {
        var (top, bottom) = (BridgeCapture.Bridge(scenery, isTop: true), BridgeCapture.Bridge(scenery, isTop: false));
        var ambience =
            new SoundSource { Clip = Themes.Meadow, Group = Channels.BattleAmbient, Loops = true, PlaysOnActivation = true };
        return new SceneObject("Arena").Holding(scenery.Build(), top, bottom).With(ambience)
            .Add(new ArenaBehaviour { TopBridge = top, BottomBridge = bottom });
    }

    /// <summary>
    /// Minions and effects get a pool each. The heroes are read from Heroes.Instance while the
    /// scene is built, not at registration, so that list has to be ready by then; each hero is
    /// paired with a count of 1.
    /// </summary>
    private static ObjectPooler Pooler()
    {
        var minions = new SceneObject("Minions").Add(new ObjectsPool());
        var effects = new SceneObject("Effects").Add(new ObjectsPool());
        return new SceneObject("Pooler").Holding(minions, effects).Add(new ObjectPooler
        {
            Minions = minions,
            Effects = effects,
            effectsPoolObjects = [.. UnitEffects.Templates, .. SkillEffects.Templates],
            MinionsPoolMultiplier = 2,
            exceptionMinions = [.. Heroes.Instance.Hero_minions_list.Select(hero => new KVPair(hero, 1))],
        });
    }
}
