namespace Orvex.LocalServer;

/// <summary>One effect on its way from creation to expiry.</summary>
internal sealed class ActiveEffect(EffectRecipe recipe, Unit caster, Vector2 position, Unit? target)
{
    public EffectRecipe Recipe { get; } = recipe;

    public Unit Caster { get; } = caster;

    /// <summary>The unit that it was started on, if any.</summary>
    public Unit? Target { get; } = target;

    /// <summary>The effect whose sequel it is, if any.</summary>
    public ActiveEffect? Cause { get; set; }

    public Vector2 Position { get; set; } = position;

    /// <summary>0 for an effect that the client is not told of.</summary>
    public byte Key { get; set; }

    public EffectPhase Phase { get; private set; }

    /// <summary>Milliseconds in the present phase.</summary>
    public int Age { get; set; }

    public int Pulses { get; set; }

    /// <summary>Those whom a sweeping effect has already passed.</summary>
    public HashSet<Unit> Struck => field ??= [];

    public void Enter(EffectPhase phase)
    {
        Phase = phase;
        Age = 0;
    }
}

/// <summary>The stages of an effect, by their numbers on the wire.</summary>
internal enum EffectPhase : byte
{
    Create,
    Delay,
    Active,
    Complete,
    Expire,
}
