namespace Orvex.Content;

/// <summary>The deck editor and the card, hero and skill screens, and their badges on the home screen.</summary>
public static class CollectionWindows
{
    public static void AddTo(HomeLayout home)
    {
        home.Add(MenuWindow.Decks, DeckEditor.Build(), MenuWindow.Card, MenuWindow.CardUpgrade);
        home.Add(MenuWindow.Card, CardPopUps.Card());
        home.Add(MenuWindow.CardMini, CardPopUps.Unit());
        home.Add(MenuWindow.CardUpgrade, CardUpgradeWindow.Build());
        home.Add(MenuWindow.Heroes, HeroList.Build(), MenuWindow.Hero);
        home.Add(MenuWindow.Hero, HeroWindow.Build(), MenuWindow.Skill);
        home.Add(MenuWindow.Skill, SkillPanels.PopUp());

        var (cards, heroes) = (Kit.Badges(), Kit.Badges());
        home.Screen.DecksButton.Holding(cards.With(new DeckAlertBoxBehaviour { alertBox = cards }));
        home.Screen.HeroesButton.Holding(heroes.With(new HeroesAlertBoxBehaviour { alertBox = heroes }));
    }

    /// <summary>The up panel of the screens on which things are bought.</summary>
    internal static List<UpPanelItem> Purse() => [UpPanelItem.Soft, UpPanelItem.Hard];

    /// <summary>A pulsing light around a button that can be afforded.</summary>
    internal static Image Invitation()
    {
        var halo = Kit.Image(Skins.Halo, Palette.Lime).Named("Invitation").Stretched(-34);
        return halo.With(ClipPlayer.Playing(Clip.Loop("Pulse", 1.4f).Drive(alpha => halo.Alpha = alpha, 0.25f, 0.9f, 0.25f)));
    }

    /// <summary>Puts something behind everything else that a button shows.</summary>
    internal static T Behind<T>(this T part, ISceneNode button) where T : ISceneNode
    {
        button.Holding(part);
        part.Object.MoveToFirst();
        return part;
    }

    internal static Label ContinuePrompt()
    {
        var prompt = Kit.Text(Texts.TapToGoOn, 46).Named("Prompt").Sized(1000, 80).Pinned(Anchor.Bottom, y: 50);
        return prompt.With(ClipPlayer.Playing(Clip.Loop("Breathe", 1.5f).Grow(prompt, 1, 1.06f, 1)));
    }
}
