using System.Text.RegularExpressions;
using Orvex.GameData;
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>A battle between two of the same hero, in which each skill is cast by the player and then by the opponent.</summary>
internal sealed partial class Duel
{
    private const ushort Ogre = 6;
    private const ushort Dendroids = 3;

    private static readonly float[] Moments = [0.7f, 1.05f, 1.35f, 1.9f, 2.7f];

    private readonly Player _player;

    public Duel(Player player, ushort hero, BattlePlayerSide side)
    {
        _player = player;
        player.Launch(new LocalServerOptions
        {
            Side = side,
            Content = new ContentFiles(player.Host.Clock.UtcNow, WithEveryBotAs(hero)),
            ShapeNewProfile = profile => (profile.Heroes[hero], profile.Deck.Hero) = (1, hero),
        });
        player.WaitForHome();
        player.StartBattle();
    }

    /// <summary>Whether the skill under way is the opponent's.</summary>
    public bool IsEnemy { get; private set; }

    /// <summary>Along x on the screen, away from the caster.</summary>
    public int Forward => IsEnemy ? -1 : 1;

    /// <summary>Where the skill under way is aimed, on the screen's field.</summary>
    public Vector3 Target { get; private set; }

    public SceneObject Caster => _player.ViewOf(Director.Hero(CasterSide)).Object;

    /// <summary>The troops that stand at the target.</summary>
    public List<StagedUnit> Troops { get; } = [];

    private BattleDirector Director => _player.Director;

    private BattlePlayerSide CasterSide => IsEnemy ? Director.BotSide : Director.PlayerSide;

    /// <summary>
    /// Plays a scene once for each side, on a cleared field. The point is given for the player and mirrored for the opponent.
    /// </summary>
    public void ForBothSides(float x, float z, Action scene)
    {
        foreach (var isEnemy in new[] { false, true })
        {
            IsEnemy = isEnemy;
            Target = new Vector3(x * Forward, 0, z);
            scene();
            _player.ClearField();
            Troops.Clear();
            foreach (var hero in Director.Units)
            {
                hero.Health = hero.MaxHealth;
            }

            _player.Wait(4);
        }
    }

    /// <summary>Puts troops where they will have walked to the target when the skill strikes.</summary>
    public void Gather(bool allies = false)
    {
        var (forEnemy, back) = (IsEnemy == allies, allies ? -Forward : Forward);
        Troops.AddRange(_player.Stage(Ogre, Target.X + back, Target.Z, forEnemy));
        Troops.AddRange(_player.Stage(Dendroids, Target.X + 2.5f * back, Target.Z - 0.5f, forEnemy));
        _player.Wait(IsEnemy ? 1.8f : 0.8f);
    }

    /// <summary>Holds the player's skill over a point of the field.</summary>
    public void Aim(int slot, Vector3 point)
    {
        Director.ResetCooldowns(Director.PlayerSide);
        _player.Wait(0.4f);
        _player.PressAt(_player.PlaceOf($"Skills/Skill {slot}"));
        _player.MoveTo(_player.Field(point.X, point.Z));
        _player.Wait(0.3f);
    }

    /// <summary>
    /// Casts at the target and lets the skill run, picturing it on the way. The watcher is given each step's time.
    /// </summary>
    public void Cast(int slot, string name, float seconds = 3.5f, Action<float>? watch = null)
    {
        if (IsEnemy)
        {
            Director.CastSkill(CasterSide, slot, Target.XZ() * new Vector2(ClientWorld.Instance.SideSign, 1));
        }
        else
        {
            Aim(slot, Target);
            _player.Sees($"{Skill(slot).drag_prefab}Preview");
            _player.Shot($"{name}-aim");
            _player.Release();
        }

        for (var step = 1; step <= Time.StepsIn(seconds); step++)
        {
            _player.Step();
            watch?.Invoke(step * Time.Delta);
            if (Moments.Any(moment => Time.StepsIn(moment) == step))
            {
                _player.Shot($"{name}-{(IsEnemy ? "enemy" : "own")}-{step}");
            }
        }

        _player.SeesNo($"{Skill(slot).drag_prefab}Preview");
    }

    public void CheckTroopsHurt() =>
        _player.Check(Troops[0].Health < Troops[0].MaxHealth, "the skill hurts the troops at its target");

    private static BinarySkill Skill(int slot) =>
        (slot == 0 ? BattleInstanceInterface.instance.Skill1 : BattleInstanceInterface.instance.Skill2).BinarySkill;

    private static DataSources WithEveryBotAs(ushort hero)
    {
        const string File = "bots.yaml";
        var bots = DataSources.Authored[File];
        return DataSources.Authored.Replacing(File, bots, BotHero().Replace(bots, $"hero: {hero},"));
    }

    [GeneratedRegex(@"hero: \d+,")]
    private static partial Regex BotHero();
}
