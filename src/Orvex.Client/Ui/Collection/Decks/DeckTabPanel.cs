namespace Orvex.Client;

/// <summary>The tabs that choose the active deck.</summary>
public sealed class DeckTabPanel : Behaviour
{
    public required TabButtonBehaviour[] Tabs;

    private static DecksCollection Decks => ClientWorld.Instance.Profile.DecksCollection;

    public void Init() => Array.ForEach(Tabs, tab => tab.Init(Decks.Active_set_id));

    /// <summary>Other decks are offered only once there are cards to build them from.</summary>
    public void CloseInTutor() => Array.ForEach(Tabs, tab => tab.Object.SetActive(Decks.In_collection.Length > 0));
}
