namespace Orvex.Client;

/// <summary>Hides the source of each stealth effect, and shows it again when the effect dies.</summary>
public sealed class SkillStealthSystem(World world) : EntitySystem(world)
{
    private readonly Query _query_added = world.Query<EffectData, EffectStealth>().Without<StateDeath>();
    private readonly Query _query_deleted = world.Query<EffectData, EffectStealth, StateDeath>();
    private readonly HashSet<byte> _hidden = [];
    private readonly List<AssasinBehaviour> affected = [];

    // It also runs once after the last effect has gone, so that a battle which ends in stealth leaves no key behind.
    protected override bool HasWork => !_query_added.IsEmpty || !_query_deleted.IsEmpty || _hidden.Count > 0;

    protected override void OnUpdate()
    {
        foreach (var effect in _query_added)
        {
            Hide(World.Get<EffectData>(effect).source);
        }

        foreach (var effect in _query_deleted)
        {
            Reveal(World.Get<EffectData>(effect).source);
        }

        affected.Clear();
        if (_query_added.IsEmpty)
        {
            _hidden.Clear();
        }
    }

    // The effect of a unit that hides as it lands can arrive before the unit has a view.
    private void Hide(byte source)
    {
        if (World.MinionView(source) is { } view && _hidden.Add(source) && view.Get<AssasinBehaviour>() is { } assassin)
        {
            affected.Add(assassin);
            assassin.Hide();
        }
    }

    private void Reveal(byte source)
    {
        _hidden.Remove(source);
        if (World.MinionView(source) is not { } view)
        {
            return;
        }

        if (view.Get<AssasinBehaviour>() is not { } assassin)
        {
            view.Get<StartEffect>()?.SetWait(false);
        }
        else if (!affected.Contains(assassin))
        {
            assassin.Unhide();
        }
    }
}
