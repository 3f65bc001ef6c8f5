/*
 * Puts together one skill button. Build makes the drag behaviour first, because both the view and
 * the halo hold it, then the images that the view drives, and last the node that carries them all.
 * The disc, the icon and the sparks are placed by the radii drawn in the Frame and Charge
 * pictures, so those numbers have to change together. The pictures are static and shared by all
 * buttons, while each call to Build makes its own objects and behaviours.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>Builds the round button of a hero's skill.</summary>
public static class SkillButton
{
    public const float Size = 156;

    /// <summary>
    /// The frame's dark disc has radius 63 in a half size of 78, and 78 - 63 = 15. The icon is
    /// inset by 2 more, which keeps it clear of the violet ring.
    /// </summary>
    private const float Rim = 15;

    private static readonly Sprite Frame = new Picture(Size, Size)
        .Flat(Circle(78, 80, 76), Palette.Ink.WithAlpha(0.5f))
        .Solid(Circle(78, 78, 70), Palette.Violet)
        .Flat(Circle(78, 78, 63), Palette.Ink)
        .ToSprite(nameof(Frame));

    private static readonly Sprite Charge = new Picture(Size, Size)
        .Gradient(Circle(78, 78, 70), Palette.Cream, Palette.Gold, Palette.Amber)
        .Erase(Circle(78, 78, 62))
        .ToSprite(nameof(Charge));

    private static readonly Sprite OneArrow = new Picture(64, 72).Glyph("M16 44L32 26L48 44", Palette.Lime, 9).ToSprite("Arrow");

    private static readonly Sprite TwoArrows = new Picture(64, 72)
        .Glyph("M16 54L32 38L48 54", Palette.Gold, 9)
        .Glyph("M16 30L32 14L48 30", Palette.Gold, 9)
        .ToSprite("Arrow");

    /// <summary>
    /// The index is passed on whole as skillIndex and cast to a byte as Index, so it has to lie in
    /// 0 to 255 for the two to agree.
    /// </summary>
    public static BattleSkillDragBehaviour Build(int index)
    {
        var button = new BattleSkillDragBehaviour { skillIndex = index, cantDragSkill = Sounds.SkillRefuse };
        var seconds = Kit.Text("", 60).Named("Cooldown").Stretched().Hidden();
        var view = new BattleSkillViewBehaviour
        {
            Icon = Kit.Image(null).Named("Icon").Stretched(Rim + 2),
            Frame = Kit.Image(Frame).Catching(),
            Fader = Sweeping(Kit.Image(Skins.Disc, Palette.Ink.WithAlpha(0.55f)).Stretched(Rim), FillDirection.Anticlockwise),
            EffectMask = Sweeping(Kit.Image(Charge), FillDirection.Clockwise),
            dragBehaviour = button,
            chargeEffect = ChargeSparks(),
            TimerText = seconds,
            TimerObject = seconds,
        };
        // Above the ring, clear of it: over its edge the arrows' outline cut into the charge.
        var arrow = Kit.Image(OneArrow).Pinned(Anchor.Top, 0, 72).Pivoted(Anchor.Centre)
            .With(new SpeedUpSkilArrowController { Arrow_1 = OneArrow, Arrow_2 = TwoArrows });
        var castPoint = new SceneObject("CastPoint");
        return Kit.Node($"Skill {index}").Sized(Size, Size)
            .Holding(
                SelectionHalo.For(button, Skins.Glow, reach: 84),
                view.Frame.Holding(view.Icon, view.Fader, view.EffectMask, seconds),
                Kit.Node("Sparks").Holding(view.chargeEffect),
                arrow,
                castPoint)
            .With(Channels.BattleSource(), new BoxCollider { Size = new Vector3(Size, Size, 1) }, view)
            .With(new BattleSkillBehaviour { Index = (byte)index, DragObject = castPoint })
            .Add(button);
    }

    private static Image Sweeping(Image image, FillDirection direction)
    {
        image.FillDirection = direction;
        return image;
    }

    private static SkillChargeEffectBehaviour ChargeSparks()
    {
        var sparks = new SkillChargeEffectBehaviour
        {
            effect_1 = Spark(Palette.Zephyl, side: 1),
            effect_2 = Spark(Palette.Gold, side: 1),
            effect_2_2 = Spark(Palette.Gold, side: -1),
            currentSpeed = -420,
        };
        return new SceneObject("Charge").Holding(sparks.effect_1, sparks.effect_2, sparks.effect_2_2).Add(sparks);

        // Half the size less 12 is 66, midway between the charge ring's radii of 62 and 70. A side
        // of -1 gives -66, so the two gold sparks face each other across the button.
        static SceneObject Spark(Color color, int side) =>
            Fx.Glow(color, 34).Holding(Fx.Motes(color, 70, rate: 40)).At(0, side * (Size / 2 - 12), 0).Hidden();
    }
}
