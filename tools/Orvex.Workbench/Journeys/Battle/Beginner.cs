namespace Orvex.Workbench;

/// <summary>
/// Someone who watches the battle but knows no card from another: drops whatever is affordable before an intruder or behind
/// the own troops, and casts a ready skill at the nearest enemy. It looks only every few seconds, and aims roughly.
/// </summary>
internal sealed class Beginner(Player player)
{
    private const float BridgeZ = 5.5f;
    private const float Sloppiness = 1.5f;

    private readonly Random _whims = new(player.Host.Seed);

    public static bool IsFighting => ClientWorld.Instance.Any<BattleInstance>()
        && ClientWorld.Instance.Singleton<BattleInstance>().status == BattleInstanceStatus.Playing;

    private static BattleInstanceInterface Hud => BattleInstanceInterface.instance;

    public void TakeTurn()
    {
        player.Wait(1 + 1.5f * _whims.NextSingle());
        if (IsFighting && !CastSkill())
        {
            PlayCard();
        }
    }

    /// <summary>Where one side's troops stand, from left to right.</summary>
    private static List<Vector2> Troops(bool ofEnemy) =>
    [
        .. Stage.FindAll<MinionInitBehaviour>()
            .Where(view => view is { isHero: false, isNonTarget: false, main.IsActive: true } && view.isEnemy == ofEnemy)
            .Select(view => view.Object.Position.XZ())
            .OrderBy(place => place.X),
    ];

    private bool CastSkill()
    {
        var skill = new[] { Hud.Skill1, Hud.Skill2 }.FirstOrDefault(button => button.viewBehaviour.IsReady);
        if (skill is null || Troops(ofEnemy: true) is not [var nearest, _, ..] || _whims.Next(3) > 0)
        {
            return false;
        }

        Drag(skill.Object, nearest);
        return true;
    }

    private void PlayCard()
    {
        var affordable = Hud.Cards.Where(card => card.IsEnoughtMana()).ToList();
        if (affordable.Count == 0)
        {
            return;
        }

        var card = affordable[_whims.Next(affordable.Count)].Object;
        if (Troops(ofEnemy: true) is [{ X: < 1 } intruder, ..])
        {
            Drag(card, intruder with { X = Math.Clamp(intruder.X - 4, -11, -4) });
        }
        else if (affordable.Count == Hud.Cards.Length)
        {
            var lane = Troops(ofEnemy: false) is [.., var foremost] ? foremost.Y : _whims.NextSingle() - 0.5f;
            Drag(card, new Vector2(-4, MathF.CopySign(BridgeZ, lane)));
        }
    }

    private void Drag(SceneObject control, Vector2 mark)
    {
        var point = mark + new Vector2(_whims.NextSingle() * 2 - 1, _whims.NextSingle() * 2 - 1) * Sloppiness;
        player.Drag(player.PlaceOf(control), player.Field(point.X, MathF.Max(point.Y, -BridgeZ)), seconds: 0.6f);
    }
}
