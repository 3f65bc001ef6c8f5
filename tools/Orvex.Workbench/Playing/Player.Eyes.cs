using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Orvex.Workbench;

public sealed partial class Player
{
    private const float Leeway = 0.05f;

    /// <summary>The labels that can be read now.</summary>
    public IEnumerable<Label> Labels => Stage.FindAll<Label>().Where(IsReadable);

    /// <summary>
    /// The active objects at a path. Its last name is the object's own, and those before it are ancestors in order, at any
    /// distance: "Decks/Slot 2/Level".
    /// </summary>
    public IEnumerable<SceneObject> All(string path)
    {
        var names = path.Split('/');
        return Stage.Everything.Where(found => found.IsActive && found.Name == names[^1] && LiesUnder(found, names.AsSpan(..^1)));
    }

    public bool Shows(string path) => All(path).Any();

    /// <summary>Whether a text, or the translation of a key, is part of a readable label.</summary>
    public bool ShowsText(string textOrKey, string? under = null)
    {
        var text = Locales.Get(textOrKey);
        return (under is null ? Labels : All(under).SelectMany(LabelsOf)).Any(label => label.PlainText.Contains(text));
    }

    public SceneObject Find(string path) => All(path).FirstOrDefault() ?? throw new JourneyException($"Expected to see \"{path}\".");

    /// <summary>The readable texts on and beneath an object, joined by spaces.</summary>
    public string Read(string path) => Read(Find(path));

    public string Read(SceneObject target) => string.Join(' ', LabelsOf(target).Select(label => label.PlainText));

    /// <summary>The middle of an object, on the screen.</summary>
    public Vector2 PlaceOf(SceneObject target) =>
        target.Get<UiRect>() is { Canvas: not null } rect ? rect.ScreenBounds.Centre : Camera.Main!.WorldToScreen(target.Position);

    public Vector2 PlaceOf(string path) => PlaceOf(WaitFor(path));

    /// <summary>Where a point of the battlefield is on the screen; the player's own side has negative x.</summary>
    public Vector2 Field(float x, float z) => Camera.Main!.WorldToScreen(new Vector3(x, 0, z));

    public SceneObject WaitFor(string path, float within = 20)
    {
        WaitUntil(() => Shows(path), within, $"to see \"{path}\"");
        return Find(path);
    }

    public void WaitUntilGone(string path, float within = 20) => WaitUntil(() => !Shows(path), within, $"\"{path}\" to go");

    public void WaitForText(string textOrKey, float within = 20) =>
        WaitUntil(() => ShowsText(textOrKey), within, $"to read \"{Locales.Get(textOrKey)}\"");

    public void Sees(string path) => Find(path);

    public void SeesNo(string path) => Check(!Shows(path), $"not to see \"{path}\"");

    public void SeesText(string textOrKey, string? under = null) =>
        Check(ShowsText(textOrKey, under), $"to read \"{Locales.Get(textOrKey)}\"{(under is null ? "" : $" under \"{under}\"")}");

    /// <summary>Checks the whole of what <see cref="Read"/> gives.</summary>
    public void Reads(string path, string textOrKey) => CheckEqual(Locales.Get(textOrKey), Read(path), $"\"{path}\"");

    public void Check([DoesNotReturnIf(false)] bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
        {
            throw new JourneyException($"Expected {what}.");
        }
    }

    public void CheckEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Check(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be \"{expected}\", but it is \"{actual}\"");

    public void CheckNear(float expected, float actual, float tolerance, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Check(MathF.Abs(expected - actual) <= tolerance, $"{what} to be {expected} ± {tolerance}, but it is {actual}");

    /// <summary>Prints the active objects beneath a path with their places, for whoever is writing a journey.</summary>
    /// <summary>A fingerprint of everything that the cameras see now, to the last vertex. A journey ends on the same one every run.</summary>
    public string ScreenDigest()
    {
        var frame = new DrawList();
        frame.CollectFrame();
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        digest.AppendData(MemoryMarshal.AsBytes(frame.Vertices));
        digest.AppendData(MemoryMarshal.AsBytes(frame.Indices));
        digest.AppendData(MemoryMarshal.AsBytes(frame.Poses));
        return Convert.ToHexString(digest.GetCurrentHash(), 0, 6);
    }

    public void Dump(string path)
    {
        foreach (var member in Find(path).Tree().Where(member => member.IsActive))
        {
            Console.WriteLine($"{member.Path} {member.Get<UiRect>()?.ScreenBounds} {member.Get<Label>()?.Text}");
        }
    }

    private static IEnumerable<Label> LabelsOf(SceneObject root) => root.GetAllInChildren<Label>().Where(IsReadable);

    private static bool IsReadable(Label label) => label is { IsRunning: true, Alpha: > 0, Text.Length: > 0 } && IsOpaque(label.Object);

    private static bool IsOpaque(SceneObject? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Enabled: true, Alpha: <= 0 } && node.LocalScale.X != 0 && IsOpaque(node.Parent));

    private static bool LiesUnder(SceneObject node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node.Parent is { } parent && LiesUnder(parent, parent.Name == names[^1] ? names[..^1] : names));

    private void CheckNoticesClear()
    {
        var marks = KeepClear.Shown.ToList();
        var covering = Stage.FindAll<PopupAlertBehaviour>()
            .Where(notice => LabelsOf(notice.Object).Any())
            .Where(notice => KeepClear.CoveredShare(notice.Rect.ScreenBounds, marks) > PopupAlertBehaviour.MostCovered)
            .Select(notice => $"\"{notice.message.PlainText}\"")
            .ToList();
        Check(covering.Count == 0, $"no notice over a window, but found {string.Join(", ", covering)}");
    }

    private void CheckTexts()
    {
        // A key is a fault wherever it stands, even on a label that is still fading in, scaled away or under a window.
        var raw = Stage.FindAll<Label>().Where(label => label.IsRunning && label.Text.Contains("locale:"));
        var flawed = raw.Concat(Labels.Where(label => label.Overflows)).Distinct().ToList();
        Check(flawed.Count == 0, $"no raw or overflowing text, but found {string.Join(", ", flawed.Select(label => $"\"{label.Text}\" at {label.Object}"))}");

        // Text at rest must read on a 720-line screen; a moving card or a window that pops up passes through smaller sizes.
        var small = Labels.Where(label => !IsMoving(label.Object) && ShownSize(label) is > 0 and < Label.ReadableSize - Leeway).ToList();
        Check(small.Count == 0, $"no text below {Label.ReadableSize} units, but found {string.Join(", ", small.Select(label => $"\"{label.PlainText}\" at {ShownSize(label):0.0} at {label.Object}"))}");
    }

    private static bool IsMoving(SceneObject? node) => node is not null && (Tweens.AnyOn(node) || IsMoving(node.Parent));

    // The font size as the screen shows it, in the logical pixels of a screen 1080 high; zero off the screen.
    private static float ShownSize(Label label)
    {
        if ((label.Rect.Canvas?.Root.Camera ?? Camera.Main) is not { } camera)
        {
            return 0;
        }

        var centre = label.Rect.Area.Centre;
        var foot = camera.WorldToScreen(label.Object.PointToWorld(centre.AtDepth()));
        var head = camera.WorldToScreen(label.Object.PointToWorld((centre + new Vector2(0, label.ShownFontSize)).AtDepth()));
        var onScreen = new Rect(Vector2.Zero, Screen.Size).Contains(foot);
        return onScreen ? Vector2.Distance(foot, head) : 0;
    }
}
