namespace Orvex.Content;

/// <summary>One kind of shot: what flies, how it flies, and what its arrival looks like.</summary>
public sealed record Shot(Prop Missile, Color Color, SoundClip Sound, ShotKind Kind)
{
    public static Shot Arrow { get; } = new(Missiles.Arrow, Palette.Cream, Sounds.ShotArrow, ShotKind.Dart) { Arc = 0.18f };

    public static Shot Longbow { get; } = new(Missiles.Bolt, Palette.Lime, Sounds.ShotArrow, ShotKind.Dart);

    public static Shot Bolt { get; } = new(Missiles.Bolt, Palette.Gold, Sounds.ShotArrow, ShotKind.Dart);

    public static Shot Stinger { get; } = new(Missiles.Stinger, Color.Hex(0xb6f03c), Sounds.Swing, ShotKind.Dart);

    public static Shot Axe { get; } = new(Missiles.Axe, Palette.Amber, Sounds.Throw, ShotKind.Dart) { Spin = new(0, 360, 0) };

    public static Shot Bomb { get; } =
        new(Missiles.Bomb, Palette.Amber, Sounds.Throw, ShotKind.Explosive) { Arc = 0.8f, Spin = new(360, 0, 0) };

    public static Shot Shell { get; } = Bomb with { Sound = Sounds.ShotCannon, Arc = 1 };

    public static Shot Orb { get; } = new(Missiles.AllyOrb, Color.Hex(0x6fe4ff), Sounds.ShotMagic, ShotKind.Spell);

    public static Shot Water { get; } = new(Missiles.WaterBolt, Color.Hex(0x4fd0ff), Sounds.ShotMagic, ShotKind.Spell);

    public static Shot GhostFire { get; } = new(Missiles.GhostFire, Color.Hex(0x7dff6a), Sounds.ShotMagic, ShotKind.Spell);

    public static Shot Fire { get; } = new(Missiles.Fireball, Color.Hex(0xff9424), Sounds.ShotFire, ShotKind.Spell);

    /// <summary>The height of its arc's control point per unit of distance; 0 flies straight.</summary>
    public float Arc { get; init; }

    /// <summary>One turn of a missile that tumbles.</summary>
    public Vector3 Spin { get; init; }

    public Bullet BuildProjectile()
    {
        // A projectile serves either side, so its team parts take the shot's own colour.
        var model = Missile.Build(team: Color);
        if (Spin != Vector3.Zero)
        {
            model.With(ClipPlayer.Playing(Clip.Loop("Tumble", 0.35f).Turn(model, (0, Vector3.Zero), (0.35f, Spin, Ease.Linear))));
        }

        var body = new SceneObject("Body").Holding(model);
        var bullet = new SceneObject("Projectile").Holding(body)
            .Add(Arc > 0 ? new ParabolaBullet { maximaHightMult = Arc } : new Bullet());
        bullet._immediatelyHideOnHit = [body];
        if (Kind == ShotKind.Dart)
        {
            body.Holding(Fx.Trail(Color, width: 0.22f, seconds: 0.14f));
        }
        else
        {
            bullet.Holding(Fx.Wake(Kind == ShotKind.Spell ? Color : Palette.Steel, size: 0.7f).OnDemand().As(out var wake));
            bullet._vfxToSmoothStopOnHit = [wake];
        }

        return bullet;
    }

    public ParticleEmitter BuildImpact() => (Kind switch
    {
        ShotKind.Explosive => Fx.Explosion(size: 2.3f),
        ShotKind.Spell => Fx.Flash(Color, 1.6f).Holding(Fx.HitStar(Color, 1.4f)).InFront(),
        _ => Fx.HitStar(Color, 0.9f).InFront(),
    }).Named("Impact").LeftBehind().HidingWhenDone().Hidden();

    /// <summary>The light that gathers before a spell.</summary>
    public SceneObject? BuildCharge() =>
        Kind == ShotKind.Spell ? Fx.Glow(Color, 1.1f).For(0.4f).HidingWhenDone().Named("Charge").Hidden().Object : null;
}

/// <summary>What a shot leaves behind it, and how it hits.</summary>
public enum ShotKind
{
    Dart,
    Explosive,
    Spell,
}
