/*
 * Builds what is shown on the field while a skill is dragged, and registers a builder for each
 * under a Drag/ path. A builder assembles ground marks and, for some skills, a ghostly model, and
 * passes them to Preview, which puts them under a root emitter that hides when done. It then
 * attaches the drag script to that root. The script must be given the very objects that lie under
 * the root, so builders keep them in locals or catch them with As.
 */
using static Orvex.Content.SkillColors;
using static Orvex.Content.SkillFx;

namespace Orvex.Content;

/// <summary>What a dragged skill shows on the field.</summary>
public static class SkillPreviews
{
    /// <summary>
    /// From -heroPosition to +heroPosition, the stretch that the clouds of WaveFront cross while a
    /// wave's progress runs from 0 to 1.
    /// </summary>
    private const float FieldLength = 2 * WaveEffectBehaviour.heroPosition;
    private const float FieldDepth = 16;
    private const float TotemReach = 3.5f;

    /// <summary>Stands out on grass, sand and stone alike, where a pale ring is lost on the paths.</summary>
    private static readonly Color Aim = Palette.Gold;

    public static void Register()
    {
        // As sets area before the script reads it, since C# evaluates the receiver of a call
        // before its arguments. Area has radius 1, so its scale is the radius shown.
        Add("Radius", () => Preview(Area(Aim).As(out var area)).With(new DragRadiusScale { scaleGO = area }));
        Add("MagmaBall", MagmaBall);
        Add("PiercingArrow", PiercingArrow);
        Add("Traps", Traps);
        Add("Axe", Axe);
        Add("Totems", Totems);
        Add("Tsunami", Tsunami);
        Add("Plague", () => WholeField(Palette.Orchid));
        Add("Mist", () => WholeField(Mist.Lighter(0.5f)));

        static void Add(string name, Func<ISceneNode> build) =>
            Catalogue.AddTemplate($"Drag/{name}.prefab", () => build().Named($"{name}Preview"));
    }

    // The button switches a preview off by ending its loops, and cannot show it again until its root has hidden itself.
    private static ParticleEmitter Preview(params IEnumerable<ISceneNode> parts) =>
        Emblem(ParticleArt.Dot, Color.White, 0.35f, fade: 0.06f).At(Vector3.Zero).HidingWhenDone().Holding(parts);

    /// <summary>Of radius 1.</summary>
    private static SceneObject Area(Color color) => Group(
        "Area",
        Carpet(SkillArt.Rim, color, 2.08f, 2.08f).At(0, 0.02f, 0),
        Carpet(SkillArt.Sights, color, 1.9f, 1.9f).At(0, 0.02f, 0).Pulsing()
            .With(new ZorAraAxe { angle = 0.8f, axis = Vector3.UnitY }));

    /// <summary>
    /// Fades the one renderer that GetInChildren returns, so the model must contain one. The clip
    /// takes over from the initial 0.8, and begins and ends at 0.85 so that the loop has no jump.
    /// </summary>
    private static T Ghostly<T>(this T model) where T : ISceneNode
    {
        var ghost = new MeshTransparency { Alpha = 0.8f };
        var shimmer = Clip.Loop("Shimmer", 0.9f).Drive(alpha => ghost.Alpha = alpha, 0.85f, 0.68f, 0.85f);
        model.Object.GetInChildren<Renderer>()!.Object.With(ghost, ClipPlayer.Playing(shimmer));
        return model;
    }

    private static ParticleEmitter MagmaBall()
    {
        // The ball is a sibling of the area, not its child, so scaling the area does not resize
        // it.
        var ball = Missiles.MagmaBall.Build().Scaled(0.8f).At(0, 2.2f, 0).Ghostly();
        return Preview(Area(Dawn).As(out var area), ball).With(
            new DragRadiusScale { scaleGO = area },
            new MagmaBallDragBehavior(),
            ClipPlayer.Playing(Clip.Loop("Hover", 1.2f).MoveY(ball, 0, 0.4f, 0)));
    }

    private static ParticleEmitter PiercingArrow()
    {
        // The script gets the outer group, so the scale of 1.2 on the area inside survives
        // whatever scale the group is given.
        var point = Group("Point", Area(Aim).Scaled(1.2f));
        return Preview(point).With(new PiercingArrowDragBehaviour { Point = point });
    }

    private static ParticleEmitter Traps()
    {
        // ToList matters: a lazy query would build a second set of traps when enumerated again,
        // and the script would hold others than those under the root.
        var traps = Enumerable.Range(0, SkillEffects.TrapCount).Select(i =>
            Group("Snare", Carpet(SkillArt.Rim, Blood, 2.6f, 2.6f), Missiles.Trap.Build())
                .At(TrapRing.Offset(SkillEffects.TrapCount, i, isEnemy: false, throwLength: FieldLength / 2))).ToList();
        return Preview(traps).With(new ZorAraTrapDragBehaviour { traps = traps });
    }

    private static ParticleEmitter Axe()
    {
        const int Dashes = 36;

        var hero = new Vector3(-WaveEffectBehaviour.heroPosition, 1, 0);
        var course = Courses.Spline(hero, ZorAraBehaviour.AxePath(hero, hero));
        var axe = Missiles.Axe.Build().Scaled(1.3f).Ghostly().With(new ZorAraAxe { angle = 14, axis = Vector3.UnitY });
        // Dashes lie at shares 1/36 to 35/36, leaving both ends of the course free. The axe hangs
        // in the same group, so it moves along with them.
        var trail = Group("Course", Enumerable.Range(1, Dashes - 1).Select(i => Dash(i / (float)Dashes))).Holding(axe)
            .With(ClipPlayer.Playing(
                Clip.Loop("Lap", 2.6f).Drive(share => axe.At(course(share)), (0, 0), (2.6f, 1, Ease.Linear))));
        return Preview(trail).With(new ZorAraBloodyRazorDragBehaviour { AxeTrail = trail });

        MeshRenderer Dash(float share)
        {
            var dash = Carpet(SkillArt.Chevron, Blood, 1.3f, 1.3f).At(course(share) with { Y = GroundLevel });
            // Points the chevron along the course by looking 0.005 further on; dropping Y keeps it
            // flat. The last dash looks at about 0.977, still short of the end.
            dash.Object.LocalRotation = Euler.Facing((course(share + 0.005f) - course(share)) with { Y = 0 });
            return dash;
        }
    }

    private static ParticleEmitter Totems()
    {
        List<SceneObject> totems = [Totem("TotemFrost", Ice), Totem("TotemFire", Ember), Totem("TotemLife", Life)];
        return Preview(totems).With(new ZavaTotemsDragBehavior { totems = totems });

        static SceneObject Totem(string figure, Color color) => Group(
            figure, Carpet(SkillArt.Rim, color, 2 * TotemReach, 2 * TotemReach).Pulsing(),
            Figures.Get(figure).Build().Turned(y: 90).Ghostly());
    }

    private static ParticleEmitter Tsunami()
    {
        // The group is laid out along its own z axis and then turned as a whole, so the offset of
        // 3 ends up along the field's x axis.
        var wave = Group(
            "Swell",
            Carpet(SkillArt.WideLane, Tide.Lighter(0.2f), FieldLength, FieldDepth).Ahead().Pulsing(),
            Missiles.Wave.Build().At(0, 0, 3).Scaled(1, 0.7f, 0.8f).Ghostly()).Turned(y: 90);
        return Preview(wave).With(new ZavaTsunamyDragBehaviour { tsunami = wave });
    }

    private static ParticleEmitter WholeField(Color color)
    {
        // Uses the same drag script as the axe, with the lane in place of the axe's trail.
        var lane = Group("Course", Carpet(SkillArt.WideLane, color, FieldLength, FieldDepth).Pulsing());
        return Preview(lane).With(new ZorAraBloodyRazorDragBehaviour { AxeTrail = lane });
    }
}
