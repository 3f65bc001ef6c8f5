using static Orvex.Client.HeroPanelBehaviour;

namespace Orvex.Client;

/// <summary>Sorts the children of one parent into owned, buyable and locked heroes, each group in the order of placing.</summary>
public sealed class HeroOrder
{
    private readonly List<HeroState> _placed = [];

    public void Place(SceneObject child, HeroState state)
    {
        child.SiblingIndex = _placed.Count(other => other <= state);
        _placed.Add(state);
    }
}
