/*
 * Turns a sculpture and its mesh into a scene object that clips can move. The constructor nests
 * Geometry, Stance, Root and the joints, hangs empty sockets for muzzles and chest on them, and
 * binds the renderer to the bones. Perform then takes an act's clip and adds wing beats, orbit and
 * blinking where the figure has the parts.
 */
namespace Orvex.Content;

/// <summary>One instance of a figure: an object named "Geometry" that holds the skinned renderer and the bones.</summary>
public sealed class FigureRig : ISceneNode
{
    private const string MaterialName = "atlas_Blue";
    private const float BlinkSeconds = 0.16f;

    private readonly Dictionary<Joint, SceneObject> _bones = [];

    internal FigureRig(Figure figure, Sculpture sculpture, Mesh mesh, float lean, float outline)
    {
        Figure = figure;
        var stance = new SceneObject("Stance");
        Object.Holding(lean > 0 ? stance.With(new FacesAudience { Lean = lean }) : stance);
        // A bone needs its parent in _bones already, so the sculpture must list parents before
        // children; otherwise the lookup in Socket throws.
        foreach (var bone in sculpture.Bones)
        {
            _bones[bone.Joint] = bone.Joint == Joint.Root ? new SceneObject("Root") : Socket(
                $"{bone.Joint}", bone.Parent, bone.Position);
        }

        stance.Holding(_bones[Joint.Root]);
        Muzzles = [.. sculpture.Muzzles.Select(muzzle => Socket("Muzzle", muzzle.Joint, muzzle.Position))];
        // Flyers take the height of their Body joint, others 42% of the figure's height, so 3
        // gives 1.26. Reading Height casts the battle mesh, even for a close-up rig.
        Chest = Socket(
            "Chest", Joint.Root, Vector3.UnitY * (figure.Flies ? sculpture.Bone(Joint.Body).Position.Y : figure.Height * 0.42f));
        Renderer = Object.Add(new SkinnedRenderer
        {
            Mesh = mesh,
            Bones = [.. sculpture.Bones.Select(bone => _bones[bone.Joint])],
            SharedMaterial = Material.Toon(MaterialName, outline).InTeamColor(Casting.AllyColor),
        });

        SceneObject Socket(string name, Joint parent, Vector3 position)
        {
            // Sculpture positions are absolute, so the parent's is taken off: a joint at 1.4 under
            // one at 1 gets 0.4.
            var socket = new SceneObject(name).At(position - sculpture.Bone(parent).Position);
            _bones[parent].Holding(socket);
            return socket;
        }
    }

    public Figure Figure { get; }

    public SceneObject Object { get; } = new("Geometry");

    public bool IsDestroyed => Object.IsDestroyed;

    public SkinnedRenderer Renderer { get; }

    public IReadOnlyDictionary<Joint, SceneObject> Bones => _bones;

    /// <summary>Where shots leave from; none on most figures that fight hand to hand.</summary>
    public IReadOnlyList<SceneObject> Muzzles { get; }

    public SceneObject Muzzle => Muzzles.Count > 0 ? Muzzles[0] : Chest;

    /// <summary>The middle of the body, where hits land.</summary>
    public SceneObject Chest { get; }

    public SceneObject Head => _bones.GetValueOrDefault(Joint.Head, Chest);

    public SceneObject RightHand => _bones.GetValueOrDefault(Joint.HandRight, Chest);

    public SceneObject LeftHand => _bones.GetValueOrDefault(Joint.HandLeft, Chest);

    /// <summary>The part of a tower that aims. No clip moves it.</summary>
    public SceneObject? Turret => _bones.GetValueOrDefault(Joint.Turret);

    /// <summary>A clip of the act, with the signs of life that go on whatever the figure does.</summary>
    public Clip Perform(string name, Act act)
    {
        var clip = act.PlayedBy(this, name);
        if (Figure.WingBeatsPerSecond > 0)
        {
            // Doubling whole beats keeps the strokes even, so the wings end where they began and a
            // loop has no jump. At 1.8 beats a second, a clip of 1 second gets 4 strokes and 5
            // keys: 32, -38, 32, -38, 32. Both wing bones must exist.
            var strokes = 2 * Math.Max(1, Maths.Round(clip.Length * Figure.WingBeatsPerSecond));
            clip.TurnZ(_bones[Joint.WingRight], Flaps(strokes, 1)).TurnZ(_bones[Joint.WingLeft], Flaps(strokes, -1));
        }

        if (clip.Loops && _bones.TryGetValue(Joint.Orbit, out var orbit))
        {
            clip.TurnY(orbit, (0, 0), (clip.Length, 360, Ease.Linear));
        }

        // The blink runs from 1 to 1.16 seconds, so shorter loops go without, leaving time for the
        // eyes to open again.
        if (clip is { Loops: true, Length: > 1.5f } && _bones.TryGetValue(Joint.Eyes, out var eyes))
        {
            clip.GrowY(eyes, (1, 1), (1 + BlinkSeconds / 2, 0.12f), (1 + BlinkSeconds, 1));
        }

        return clip;
    }

    private static Key<float>[] Flaps(int strokes, float side) =>
        [.. Enumerable.Range(0, strokes + 1).Select(i => new Key<float>(null, side * (i % 2 == 0 ? 32 : -38)))];
}
