namespace Orvex.Client;

/// <summary>A wave that the server moves: it is revealed up to its front, and marks each enemy that the front passes.</summary>
public sealed class WaveEffectBehaviour : Behaviour
{
    /// <summary>The heroes' distance from the centre.</summary>
    public const float heroPosition = 12.5f;

    private const float MarkHeight = 1.5f;

    /// <summary>The pooled effect that marks a unit.</summary>
    public required string EffectName;

    private readonly List<SceneObject> allenemies = [];
    private readonly HashSet<SceneObject> infront = [];
    private readonly HashSet<SceneObject> targeted = [];
    private int direction = 1;
    private bool inited;
    private float facktx;

    public Material material => field ??= Object.GetAllInChildren<MeshRenderer>(includeInactive: true)[^1].Material;

    public void SetDirection(int direction)
    {
        this.direction = direction;
        Object.LocalScale = Object.LocalScale with { X = MathF.Abs(Object.LocalScale.X) * direction };
        Rewind();
    }

    /// <summary>An x of exactly 0 counts only once the wave has been seen somewhere else.</summary>
    public void SetPosition(float x)
    {
        inited |= x != 0;
        if (inited)
        {
            facktx = x;
            material.Set(MaterialProperty.Progress, (heroPosition + direction * facktx) / (2 * heroPosition));
        }
    }

    public void AddEnemy(SceneObject unit)
    {
        if (!allenemies.Contains(unit))
        {
            allenemies.Add(unit);
        }
    }

    protected override void OnEnabled() => Rewind();

    protected override void OnDisabled()
    {
        allenemies.Clear();
        infront.Clear();
        targeted.Clear();
        Rewind();
    }

    protected override void Step()
    {
        if (!inited)
        {
            return;
        }

        foreach (var unit in allenemies)
        {
            if (!unit.IsActive)
            {
                // Back in the pool, from where it may return as another unit.
                infront.Remove(unit);
            }
            else if ((unit.LocalPosition.X - facktx) * direction > 0)
            {
                infront.Add(unit);
            }
            else if (infront.Contains(unit) && targeted.Add(unit))
            {
                Mark(unit);
            }
        }

        allenemies.RemoveAll(static unit => !unit.IsActive);
    }

    private void Rewind()
    {
        inited = false;
        material.Set(MaterialProperty.Progress, 0);
    }

    private void Mark(SceneObject unit)
    {
        if (ObjectPooler.instance.GetEffect(EffectName) is { } mark)
        {
            mark.SetActive(true);
            mark.LocalPosition = unit.LocalPosition with { Y = MarkHeight };
            mark.Get<ParticleSystemControlBehaviour>()?.followTransform = unit;
        }
    }
}
