/*
 * Sets up a camera that films a hero, the interface node that shows the film, and the templates of
 * the heroes' models. The constructor links camera and node through one RenderTexture, and exposes
 * them as Heroes and Picture. Model stands apart: its template calls Build, which joins a figure
 * with its clips, voice and animator under a MenuHeroModelBehaviour. World and picture sizes are
 * tied by the ratio of ViewHeight to PictureSize, by which 5 units fill 900.
 */
namespace Orvex.Content;

/// <summary>Films the selected hero for the menus.</summary>
public sealed class HeroStudio
{
    /// <summary>How far below the picture's centre the hero stands, in canvas units at scale 1.</summary>
    public const float FeetBelowCentre = 300;

    private const int PictureSize = 900;

    /// <summary>Film above the square in which the hero stands, so that a jump with a raised weapon stays in the picture.</summary>
    private const int Headroom = 300;

    private const int FilmHeight = PictureSize + Headroom;
    private const float ViewHeight = 5;
    private const float HeroHeight = 3.4f;
    private const float Distance = 14;
    private const float Pitch = 10;

    /// <summary>
    /// Read when a template builds its model, so a figure without an entry here throws
    /// KeyNotFoundException at that moment and not in the call to Model.
    /// </summary>
    private static readonly Dictionary<string, HeroVoice> Voices = new (string Name, float Hertz)[]
    {
        ("Vuriviri", 310), ("ZorAra", 270), ("Virazud", 200), ("Zava", 140), ("Devaruvu", 110), ("Dazov", 160), ("Skarn", 90),
    }.ToDictionary(hero => hero.Name, hero => new HeroVoice(hero.Name, hero.Hertz));

    internal HeroStudio(Action onClick)
    {
        var film = new RenderTexture("MenuHero", PictureSize, FilmHeight);
        // The film shows 5 * 1200 / 900 = 6.67 units from top to bottom, which at a distance of 14
        // takes a field of view of about 26.8 degrees.
        var filmHeight = ViewHeight * FilmHeight / PictureSize;
        var camera = new SceneObject("HeroCamera").Turned(x: Pitch).Add(new Camera
        {
            FieldOfView = 2 * MathF.Atan(filmHeight / 2 / Distance) * Maths.DegreesPerRadian,
            Layers = Layers.Showcase,
            Target = film,
        });
        // The headroom lifts the film's centre, and the camera with it, so the hero keeps her place in the square.
        var lift = camera.Object.Up * (ViewHeight * Headroom / 2 / PictureSize);
        // Goes up 5 * 300 / 900 = 1.67 from the feet to the square's centre, then 0.83 along the
        // camera's own up for half the headroom, then back by Distance.
        camera.At(Vector3.UnitY * (ViewHeight * FeetBelowCentre / PictureSize) + lift - camera.Object.Forward * Distance);
        var container = new SceneObject("HeroContainer");
        Heroes = new SceneObject("MenuHeroes").OnLayer(Layers.Showcase).Holding(camera, container)
            .Add(new MenuHeroesBehaviour { RenderCamera = camera, HeroContainer = container });

        var trigger = new PointerRelay();
        trigger.Clicked.Add(pointer =>
        {
            // Dragging turns the hero, so a press that became a drag must not count as a click.
            if (!pointer.IsDragging)
            {
                onClick();
            }
        });
        var image = new TextureImage { Texture = film, PointerMargin = new Edges(-230, -120 - Headroom, -230, -150) };

        // Pivoted on the square's centre, where the windows place the hero and around which they scale her.
        Picture = Kit.Node("Render3D").Sized(PictureSize, FilmHeight).Pivoted(new Vector2(0.5f, PictureSize / 2f / FilmHeight))
            .With(image, trigger, new Render3DBehaviour(), new RotateHeroBehaviour { rotateIntensity = -0.6f })
            .Rect;
    }

    public MenuHeroesBehaviour Heroes { get; }

    public UiRect Picture { get; }

    /// <summary>The template of a hero's model, by the name of its figure.</summary>
    public static Template Model(string figure) => new(() => Build(Figures.Get(figure), Voices[figure]));

    private static MenuHeroModelBehaviour Build(Figure figure, HeroVoice voice)
    {
        var rig = figure.BuildCloseUp();
        var clips = new MenuClips(rig);
        // The scale brings each figure to HeroHeight: one that is 1.7 tall is doubled to 3.4.
        var turntable = new SceneObject("Turntable").Turned(y: 194).Scaled(HeroHeight / figure.Height).Holding(rig);
        // The triggers lead only out of Breathe, so by them a greeting does not cut into an idle
        // or the other way round, and both states return to Breathe. The states start with the
        // first hello and the first idle, so MenuClips has to supply at least one of each.
        var model = new MenuHeroModelBehaviour
        {
            ModelTransform = turntable,
            main_breathe_clip = clips.Breathe,
            hello_clips = [.. clips.Hellos],
            idle_clips = [.. clips.Idles],
            helloes = [voice.Hello, voice.Shout],
            idles = [voice.Idle, voice.Idle, voice.Shout],
            MinIdleDelay = 4,
            MaxIdleDelay = 8,
            BeforeStartAnimationDelay = 0.9f,
            source = Channels.MenuSource(),
            animator = new Animator { Fade = 0.15f }
                .State(MenuHeroModelBehaviour.Breathe, clips.Breathe)
                .State(MenuHeroModelBehaviour.Hello, clips.Hellos[0], then: MenuHeroModelBehaviour.Breathe)
                .State(MenuHeroModelBehaviour.Idle, clips.Idles[0], then: MenuHeroModelBehaviour.Breathe)
                .OnTrigger(MenuHeroModelBehaviour.Hello, to: MenuHeroModelBehaviour.Hello, from: MenuHeroModelBehaviour.Breathe)
                .OnTrigger(MenuHeroModelBehaviour.Idle, to: MenuHeroModelBehaviour.Idle, from: MenuHeroModelBehaviour.Breathe),
        };
        // The events call this one model, which works because each build makes its own MenuClips.
        // ResetTriggers runs at a clip's end, so a trigger set meanwhile does not start another
        // clip at once.
        model.hello_clips.ForEach(
            clip => clip.At(0.3f, model.PlayCustomClip).AtEnd(model.HelloPlayed).AtEnd(model.ResetTriggers));
        model.idle_clips.ForEach(clip => clip.At(0.5f, model.PlayCustomClip).AtEnd(model.ResetTriggers));
        // This gives the model its Object, on which AddSparkles relies, so it has to come first.
        new SceneObject(figure.Name).With(model.animator, model.source, model).Holding(turntable);
        if (figure.Name == "Vuriviri")
        {
            AddSparkles(model, rig);
        }

        return model;
    }

    private static void AddSparkles(MenuHeroModelBehaviour model, FigureRig rig)
    {
        var orbit = new SceneObject("Sparkles")
            .With(new SimplyRotator { Active = true, rotationSpeed = 140 }, new MenuSkillBehaviour())
            .Holding(Fx.Sparkles(Palette.Gold, 1.6f, rate: 14).At(1, 0, 0))
            .Holding(Fx.Sparkles(Palette.Cream, 1.6f, rate: 14).At(-1, 0.4f, 0));
        rig.Chest.Holding(orbit.Hidden());
        var sparkles = model.Object.Add(new VuriviriMenuBehaviour { Sparkles = orbit });
        // The sparkles come on 0.1 seconds into a greeting and go off at its end, so they do not
        // last into the breathing.
        model.hello_clips.ForEach(clip => clip.At(0.1f, sparkles.SetSparkles, 1f).At(clip.Length, sparkles.SetSparkles, 0f));
    }
}
