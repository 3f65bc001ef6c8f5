namespace Orvex.Client;

/// <summary>A small portrait of the active deck's hero with its level.</summary>
public sealed class HeroDeckItem : Behaviour
{
    public required Image image;

    /// <summary>One for each hero, in the order of the hero table.</summary>
    public required Sprite[] sprites;
    public required Label level_text;

    private CardSet? cardSet;

    private static ProfileInstance Profile => ClientWorld.Instance.Profile;

    private static List<ushort> HeroIds => [.. Heroes.Instance.Values.Select(hero => hero.index)];

    public void UpdateView()
    {
        level_text.Text = $"{Profile.CurrentHero.level}";
        image.Sprite = sprites.ElementAtOrDefault(HeroIds.IndexOf(Profile.SelectedHero));
    }

    public void NextHero() => DecksWindowBehaviour.StepHero(() => StepAmongOwned(+1));

    public void PreviousHero() => DecksWindowBehaviour.StepHero(() => StepAmongOwned(-1));

    public void OnChangeHero() => UpdateView();

    public void OnDeckChange()
    {
        cardSet?.ChangeHeroEvent.Remove(OnChangeHero);
        cardSet = Profile.DecksCollection.ActiveSet;
        cardSet.ChangeHeroEvent.Add(OnChangeHero);
        UpdateView();
    }

    protected override void OnFirstShown()
    {
        Profile.DecksCollection.DeckChangeEvent.Add(OnDeckChange);
        OnDeckChange();
    }

    // Steps among owned heroes only, since a hero the player lacks cannot lead a deck. This sets the hero locally; the
    // deck editor's arrows then send the choice (DecksWindowBehaviour.KeepHero), so the next document keeps it.
    private static void StepAmongOwned(int step)
    {
        var owned = HeroIds.FindAll(id => Profile.GetPlayerHero(id, out _));
        if (owned.Count > 0)
        {
            var position = Math.Max(owned.IndexOf(Profile.SelectedHero), 0);
            Profile.DecksCollection.ActiveSet.AssignHero(owned[(position + step + owned.Count) % owned.Count]);
        }
    }
}
