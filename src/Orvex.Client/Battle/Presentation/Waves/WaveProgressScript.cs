namespace Orvex.Client;

/// <summary>Draws a self-timed wave and marks the units that it passes. Its front always runs from left to right.</summary>
public sealed class WaveProgressScript : Behaviour
{
    private const float Reach = 12;
    private const float MarkHeight = 1;

    /// <summary>The pooled effect that serves as the wave and as each mark; it needs a mesh renderer.</summary>
    public required string smallEffectName;

    private readonly HashSet<MinionInitBehaviour> walkScripts = [];
    private readonly HashSet<MinionInitBehaviour> targeted = [];
    private SceneObject? unitContainer;
    private Material? material;
    private bool _started;

    /// <summary>The object that is the wave, while one runs.</summary>
    public SceneObject? wavePrefab { get; private set; }

    public float Progress
    {
        get;
        set
        {
            field = value;
            material?.Set(MaterialProperty.Progress, value);
        }
    }

    public void StartWave()
    {
        _started = true;
        wavePrefab = ObjectPooler.instance.GetEffect(smallEffectName);
        wavePrefab?.SetActive(true);
        material = wavePrefab?.GetInChildren<MeshRenderer>(includeInactive: true)?.Material;
        Progress = 0;
    }

    public void StopWave()
    {
        _started = false;
        walkScripts.Clear();
        targeted.Clear();
        wavePrefab?.SetActive(false);
        wavePrefab = null;
    }

    protected override void OnFirstShown() => unitContainer = Object.Parent;

    protected override void Step()
    {
        if (!_started || unitContainer is null)
        {
            return;
        }

        var front = Maths.Lerp(-Reach, Reach, Progress);
        foreach (var unit in MinionInitBehaviour.minionsList)
        {
            var place = unit.Object.LocalPosition;
            if (place.X > front && unit.Object.IsWithin(unitContainer))
            {
                walkScripts.Add(unit);
            }
            else if (front > place.X && walkScripts.Contains(unit) && targeted.Add(unit))
            {
                Mark(place);
            }
        }
    }

    private void Mark(Vector3 place)
    {
        if (ObjectPooler.instance.GetEffect(smallEffectName) is { } mark)
        {
            mark.SetActive(true);
            mark.LocalPosition = place with { Y = MarkHeight };
        }
    }
}
