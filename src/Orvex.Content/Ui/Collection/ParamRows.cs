/*
 * Builds the row that shows one unit parameter and holds the table of how each parameter type
 * looks. Build makes the row, and WithInfoButton and Leap extend a row that Build has made. Fixed
 * is the base for table entries, and Growing and Measured refine a copy of its result. Leap and
 * Awaiting serve level-up animations and share AnimatorQueue's trigger name, so that one trigger
 * starts the right clip.
 */
using static Orvex.Client.HeroParamBehaviour;

namespace Orvex.Content;

/// <summary>The row that shows one parameter of a unit, and how each kind of parameter looks.</summary>
internal static class ParamRows
{
    public const float Height = 88;

    /// <summary>
    /// One array serves every row, because Build hands over this same instance as data_list;
    /// replacing an element through one row would change them all. A type missing here has no title
    /// or icon for a row to find. AttackType also carries a second icon and replaces one of its two
    /// titles.
    /// </summary>
    private static readonly UnitParamData[] Kinds =
    [
        Growing(UnitParamType.HP, Icons.Heart, Texts.ParamHealth),
        Growing(UnitParamType.DMG, ParamIcons.Blade, Texts.ParamDamage),
        Growing(UnitParamType.DPS, Icons.Swords, Texts.ParamDamagePerSecond),
        Measured(UnitParamType.AttackType, ParamIcons.Bow, Texts.ParamAttackRange, Texts.TilesUnit)
            with { Title = Texts.ParamAttack, CloseIcon = ParamIcons.Blade },
        Measured(UnitParamType.AttackSpeed, Icons.Clock, Texts.ParamAttackSpeed, Texts.SecondsUnit),
        Fixed(UnitParamType.Targets, ParamIcons.Target, Texts.ParamTargets),
        Fixed(UnitParamType.Quantity, ParamIcons.Squad, Texts.ParamCount) with { prefix = "×" },
        Growing(UnitParamType.AreaDamage, ParamIcons.Blast, Texts.ParamAreaDamage),
        Fixed(UnitParamType.Movement, ParamIcons.Boot, Texts.ParamMovement),
        Growing(UnitParamType.Splash, ParamIcons.Blast, Texts.ParamSplash),
        Measured(UnitParamType.Knockback, ParamIcons.Push, Texts.ParamKnockback, Texts.TilesUnit),
        Growing(UnitParamType.Sturm_Damage, Icons.Bolt, Texts.ParamChargeDamage),
        Growing(UnitParamType.DPS_splash, ParamIcons.Blast, Texts.ParamSplashPerSecond),
        Measured(UnitParamType.Life_Time, ParamIcons.Hourglass, Texts.ParamLifeTime, Texts.SecondsUnit),
        Growing(UnitParamType.Piercing_DMG, ParamIcons.Pierce, Texts.ParamPiercing),
        Fixed(UnitParamType.Summon, ParamIcons.Summons, Texts.ParamSummons),
    ];

    /// <summary>
    /// Everything that is seen lies in the child "Body", which an animator may move while a layout holds the row.
    /// </summary>
    public static HeroParamBehaviour Build(string name, float width, bool hasShortTitle = true)
    {
        // The icon ends at 16 + 64 = 80, which leaves a gap of 12 before the text. In a row 480
        // wide the value may then grow to 372 and the grade to 264, where the grade gives up more
        // room for the value beside it.
        const float textStart = 92;
        var row = new HeroParamBehaviour
        {
            Title = Kit.Prose("", 25).Named("Name").OnOneLine().Aligned(Anchor.Left),
            ValuePrefix = Kit.Text("", 32).Named("Prefix").Fitted().Hidden(),
            Value = Kit.Text("", 34).Named("Value").OnOneLine().Fitted(width - textStart - 16).With(new ValueParamTextDefiner()),
            AdditionalValue = Kit.Text("", 27, Palette.Sand).Named("Grade").OnOneLine().Fitted(width - textStart - 124).Hidden(),
            PlusValue = Kit.Text("", 32, Palette.Lime).Named("Plus").Fitted().With(new AdditionalValueParamTextDefiner())
                .Hidden(),
            Icon = Kit.Icon(null, 64).Named("Icon").Pinned(Anchor.Left, 16),
            ShortTitle = hasShortTitle,
            back = Kit.Image(Skins.Rounded, Palette.Ink.WithAlpha(0.42f)).Named("Back").Stretched(),
            data_list = Kinds,
        };
        // The order here is the reading order: prefix, value, gain, grade. All but the value start
        // hidden, so a plain row shows a single number until the behaviour reveals more.
        var values = Layout.Row(10, row.ValuePrefix, row.Value, row.PlusValue, row.AdditionalValue).Named("Values");
        var body = Kit.Node("Body").Sized(width, Height).Holding(
            row.back,
            row.Icon,
            row.Title.Sized(width - textStart - 12, 32).Pinned(Anchor.TopLeft, textStart, -6),
            values.Within(height: 46).Pinned(Anchor.BottomLeft, textStart, 6));
        return Kit.Node(name).Sized(width, Height).Holding(body).Add(row);
    }

    /// <summary>Adds the button that leads to a summoned unit.</summary>
    public static HeroParamBehaviour WithInfoButton(this HeroParamBehaviour row)
    {
        // Created after the row because its click handler is a method of the row. It is added to
        // the outer node and not to Body, so it stays still while Body is animated.
        row.InfoButton = Kit.RoundButton(Icons.Info, Tone.Calm, row.OnInfoButtonClick, 68).Named("Details")
            .Pinned(Anchor.Right, -12).Hidden();
        return row.Holding(row.InfoButton);
    }

    /// <summary>The clip in which a row that is about to count up leaps out and flashes.</summary>
    public static Clip Leap(HeroParamBehaviour row)
    {
        // Depends on the child name that Build gives; if the two differ, the lookup finds nothing
        // and the next step fails. Call this once for a row, since each call adds another flash
        // and another sound source.
        var body = row.Object.Find("Body")!;
        var flash = Kit.Image(Skins.Rounded, Color.Clear).Named("Flash").Stretched();
        body.Holding(flash);
        // Placed straight after the backdrop, so the flash colours the background but stays
        // beneath the icon and the text.
        flash.Object.SiblingIndex = row.back.SiblingIndex + 1;
        row.With(Channels.MenuSource(Sounds.Experience));
        // The body reaches 1.12 of its size at 0.1 seconds and is back at 1 by 0.35, while the
        // green fades from 0.7 to nothing over the full 0.6. The flash was created clear, so it
        // cannot be seen before the clip runs.
        return Clip.Once(AnimatorQueue.startTriggerName, 0.6f)
            .Grow(body, (0, 1), (0.1f, 1.12f), (0.35f, 1, Ease.OutBack))
            .Tint(flash, (0, Palette.Lime.WithAlpha(0.7f)), (0.6f, Palette.Lime.WithAlpha(0)));
    }

    /// <summary>An animator that rests until a level-up sequence sets its one clip off.</summary>
    public static Animator Awaiting(Clip start, Clip? rest = null) => new Animator()
        .State("Waiting", rest ?? Clip.Still("Waiting"))
        .State(AnimatorQueue.startTriggerName, start)
        .OnTrigger(AnimatorQueue.startTriggerName, to: AnimatorQueue.startTriggerName);

    /// <summary>
    /// Passes the same title twice; an entry that needs two different ones changes one with a with
    /// expression, as AttackType does.
    /// </summary>
    private static UnitParamData Fixed(UnitParamType type, Sprite icon, string title) => new(type, icon, title, title);

    private static UnitParamData Growing(UnitParamType type, Sprite icon, string title) =>
        Fixed(type, icon, title) with { isProgressable = true };

    /// <summary>
    /// For quantities with a unit: it sets AfterCommaCount to 1 and stores the unit as the ending.
    /// It leaves isProgressable alone, unlike Growing.
    /// </summary>
    private static UnitParamData Measured(UnitParamType type, Sprite icon, string title, string unit) =>
        Fixed(type, icon, title) with { AfterCommaCount = 1, ending = unit };
}
