namespace Orvex.Client;

/// <summary>Publishes a battlefield's fixed objects: drop zones, colliders, bridges, flags and rage effects.</summary>
public sealed class StaticColliders : Behaviour
{
    /// <summary>The battle asked for last was not a rated one.</summary>
    public static bool campaign;

    public required List<ArenaBehaviour> locations;
    public required SceneObject TouchCollider;

    /// <summary>A card that is dragged higher on the screen than this object becomes its squad.</summary>
    public required SceneObject BattleFieldNearBorder;
    public required BattleFlagsBehaviour AllyFlagsBehaviour;
    public required BattleFlagsBehaviour EnemyFlagsBehaviour;
    public required SceneObject LeftHeroRage;
    public required SceneObject RightHeroRage;

    /// <summary>Its first two children carry the colliders of the own drop zones.</summary>
    public SceneObject AllyZone = null!;
    public SceneObject EnemyZone = null!;
    public SceneObject UiBorder = null!;
    public MeshCollider PlayerRightCollider = null!;
    public MeshCollider PlayerLeftCollider = null!;
    public MeshRenderer AllZone = null!;

    /// <summary>The anchor of the battlefield that was loaded last.</summary>
    public static StaticColliders instance { get; private set; } = null!;

    /// <summary>The top bridge.</summary>
    public SceneObject Bridge1 { get; private set; } = null!;

    /// <summary>The bottom bridge.</summary>
    public SceneObject Bridge2 { get; private set; } = null!;

    public Plane GroundPlane { get; } = new(Vector3.UnitY, 0);

    public IReadOnlyList<ParticleEmitter> LeftHeroRageParticles { get; private set; } = [];

    public IReadOnlyList<ParticleEmitter> RightHeroRageParticles { get; private set; } = [];

    public void SetBridges(SceneObject top, SceneObject bottom) => (Bridge1, Bridge2) = (top, bottom);

    public BattleFlagsBehaviour GetFlags(bool isEnemy) => isEnemy ? EnemyFlagsBehaviour : AllyFlagsBehaviour;

    protected override void OnCreated()
    {
        instance = this;
        LeftHeroRageParticles = LeftHeroRage.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        RightHeroRageParticles = RightHeroRage.GetAllInChildren<ParticleEmitter>(includeInactive: true);
    }
}
