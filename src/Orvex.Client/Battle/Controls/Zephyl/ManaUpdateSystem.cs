namespace Orvex.Client;

/// <summary>The Zephyl figures that the hand and the display share.</summary>
public sealed class ManaUpdateSystem(World world) : EntitySystem(world)
{
    public const int MaxMana = 10;

    public static float PlayerMana;

    /// <summary>The cost of the played cards whose squads have not appeared yet.</summary>
    public static float ManaToUse;

    /// <summary>The cost of the selected card.</summary>
    public static float ManaSelected;

    /// <summary>Asks the fluid, for one frame, to jump to the present value.</summary>
    public static bool setImmediatelly;

    public static int WholeMana => Maths.Floor(PlayerMana);

    /// <summary>How far the next whole unit has come, from 0 to 1.</summary>
    public static float Fraction => PlayerMana - WholeMana;

    protected override bool HasWork => World.Any<BattleInstance>();

    public static void Reset() => PlayerMana = ManaToUse = ManaSelected = 0;

    protected override void OnUpdate()
    {
        setImmediatelly = false;
        ref readonly var battle = ref World.Singleton<BattleInstance>();
        if (battle.IsUnderWay)
        {
            PlayerMana = battle.players.Own.mana;
        }
    }
}
