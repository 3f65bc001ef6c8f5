using System.Collections;

namespace Orvex.Database;

/// <summary>Up to three effects that start on an event. Enumerating yields all three, used or not.</summary>
public struct EffectEventEffects : IDatabase, IEnumerable<EffectEvent>
{
    public EffectTargetType target;
    public EffectEvent effect1;
    public EffectEvent effect2;
    public EffectEvent effect3;

    public readonly EffectEvent _get(byte i) => i switch
    {
        0 => effect1,
        1 => effect2,
        2 => effect3,
        _ => default,
    };

    public readonly IEnumerator<EffectEvent> GetEnumerator()
    {
        yield return effect1;
        yield return effect2;
        yield return effect3;
    }

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>An effect and the events that start it.</summary>
public struct EffectEvent
{
    public ushort effect;
    public TriggerEvent type;
    public byte filter;
}
