/*
 * Shows one hero as owned, on sale or locked, and answers presses on the panel. Init serves the
 * heroes list: it looks up the player's own hero, then calls Exists, NeedBuy or NeedOpen, which
 * pass through Enter to set the parts that depend on the state. ComingSoon may afterwards withdraw
 * the offer. InitFromDeck serves the panel beside the deck, which shows only an owned hero and has
 * no list window to scroll or open from.
 */
namespace Orvex.Client;

/// <summary>The large panel of one hero, in the heroes list or beside the active deck.</summary>
public sealed class HeroPanelBehaviour : HeroTileBehaviour
{
    public required ParticleEmitter BuyVFX;
    public required SceneObject HeroNamePanel;
    public required SceneObject InfoPanel;
    public required SceneObject Upgrade;
    public required Animator Arrow;
    public required SceneObject NewLabel;
    public required Label Arena;
    public required Image LevelObject;
    public required Label LevelText;
    public required HeroNameColorBehaviour MainName;
    public required HeroNameColorBehaviour SecondName;
    public required HeroNameColorBehaviour MainNameOnInfoLabel;
    public required ButtonWithPriceViewBehaviour BuyButton;
    public required OrvexButton HeroButton;
    public float TextGradientUpLighter;
    public float TextGradientDownLighter;
    public float GlowLighterMultiplier;
    public float TimeToUpdateView = 0.2f;

    /// <summary>
    /// Null until the profile yields the hero. UpdateSelected fills it, and Init clears it first so
    /// that a reused panel does not keep an earlier one.
    /// </summary>
    private PlayerProfileHero? playerHero;
    /// <summary>
    /// Stays null on a panel that only InitFromDeck has filled, which is how OpenThis tells the two
    /// uses apart.
    /// </summary>
    private HeroesWindowBehaviour? HeroesListWindow;

    /// <summary>Owned, on sale, or waiting for an arena: also the order of the list.</summary>
    public enum HeroState
    {
        Exists,
        Opened,
        Closed,
    }

    public HeroState state { get; private set; }

    /// <summary>Whether the hero is owned and below the account's level.</summary>
    public bool CanUpdate { get; private set; }

    public byte NumberInScroll { get; private set; }

    public void Init(BinaryHero binaryHero, HeroesWindowBehaviour heroesWindow)
    {
        (BinaryHero, HeroesListWindow, playerHero, CanUpdate) = (binaryHero, heroesWindow, null, false);
        HeroIcon.Sprite = binaryHero.ListIcon();
        // Looks up the owned hero as well as the selection, so it must run before playerHero is
        // tested below.
        UpdateSelected();
        SetNames();
        NewLabel.SetActive(false);
        Upgrade.SetActive(false);
        if (playerHero is not null)
        {
            Exists();
            ShowUpgrade(playerHero);
        }
        else
        {
            ShowUnowned(binaryHero.ArenaPosition());
        }
    }

    public void InitFromDeck(ProfileInstance profile)
    {
        // For an unknown or unowned hero the panel keeps what it showed before.
        if (Heroes.Instance.Get(profile.SelectedHero, out var hero) && profile.GetPlayerHero(hero.index, out var owned))
        {
            (BinaryHero, playerHero) = (hero, owned);
            HeroIcon.Sprite = hero.ListIcon();
            ShowGlow();
            SetNames();
            Exists();
        }
    }

    public override void UpdateSelected()
    {
        if (profile.GetPlayerHero(BinaryHero.index, out var owned))
        {
            playerHero = owned;
            HeroNamePanel.SetActive(true);
            MakeGray(false);
        }

        base.UpdateSelected();
        if (Selected)
        {
            // Has no effect until BuildScrollSnaping has entered this number in the scroll's
            // table.
            HeroesListWindow?.scrollPanel.SetCurrentSnap(NumberInScroll);
        }
    }

    /// <summary>
    /// To be read once the panels are all placed, since placing a later one can shift this index.
    /// The scroll uses the number as its key.
    /// </summary>
    public byte SetNumber() => NumberInScroll = (byte)Object.SiblingIndex;

    public void ScrollToMe()
    {
        if (!Selected)
        {
            HeroesListWindow?.scrollPanel.SetCurrentSnap(NumberInScroll);
        }
    }

    public void OpenThis()
    {
        if (HeroesListWindow is not null)
        {
            HeroesListWindow.OpenHero(BinaryHero.index);
        }
        else if (WindowManager.Instance.CurrentWindow is DecksWindowBehaviour
            && !(profile.IsBattleTutorial && HomeTutorialHelper.Instance.IsDescTutor()))
        {
            WindowManager.Instance.MainWindow.Hero();
        }
    }

    public void BuyHero()
    {
        BuyVFX.Restart();
        // Hidden before the delay, so the button cannot be pressed again while the purchase waits
        // for TimeToUpdateView.
        BuyButton.Object.SetActive(false);
        After(TimeToUpdateView, SendPurchase);
        var price = BinaryHero.price;
        if (price.isSoft || price.isHard)
        {
            // Soft currency wins if both flags are set; a price with neither is not reported.
            var (currency, amount) = price.isSoft ? (CurrencyType.Soft, (int)price.soft) : (CurrencyType.Hard, price.hard);
            AnalyticsManager.Instance.HeroBuy(BinaryHero.index, currency, amount);
        }
    }

    public void Exists()
    {
        Enter(HeroState.Exists);
        LevelText.Text = $"{playerHero?.level}";
    }

    public void NeedBuy()
    {
        Enter(HeroState.Opened);
        BuyButton.SetPrice(BinaryHero.price);
    }

    public void NeedOpen(byte arenaNumber)
    {
        Enter(HeroState.Closed);
        // Positions count from 0 and captions from 1, so position 2 reads as arena 3.
        Refuse($"{Locales.Get(Texts.Arena)} {arenaNumber + 1}", Locales.Get(Texts.OpensInArena, arenaNumber + 1));
    }

    public void ComingSoon(byte arenaNumber)
    {
        // With 10 real arenas, position 9 is the last one and position 10 is refused. The state
        // stays as it was, so a refused hero keeps its group in the list.
        if (arenaNumber >= ArenaTemporarySettings.Instance.RealArenasCount)
        {
            Refuse(Locales.Get(Texts.ComingSoon), Locales.Get(Texts.ComingSoon));
        }
    }

    public void SetNames()
    {
        var color = BinaryHero.OwnColor();
        Glow.Color = HeroRecords.Brightened(color, GlowLighterMultiplier);
        LevelObject.Color = color;
        MainName.SetLighters(TextGradientDownLighter, TextGradientUpLighter);
        SecondName.SetLighters(TextGradientDownLighter, TextGradientUpLighter);
        MainName.SetName(BinaryHero.title, color);
        SecondName.SetName(BinaryHero.second_name, color);
        MainNameOnInfoLabel.SetName(BinaryHero.title, color);
    }

    private void SendPurchase()
    {
        profile.CreateHero(BinaryHero.index);
        MakeGray(false);
    }

    private void ShowUpgrade(PlayerProfileHero hero)
    {
        CanUpdate = profile.IsBelowAccountLevel(hero);
        // Enter has hidden this panel for an owned hero, so ShowUpgrade must follow Exists to
        // bring it back when the hero can rise.
        InfoPanel.SetActive(CanUpdate);
        Upgrade.SetActive(CanUpdate);
        Arrow.Enabled = profile.CanPayUpgrade(hero);
    }

    private void ShowUnowned(byte? arenaPosition)
    {
        // A hero that no arena lists goes straight on sale, with neither the new label nor the
        // coming-soon check.
        if (arenaPosition is not { } position)
        {
            NeedBuy();
            return;
        }

        if (profile.HasReached(position))
        {
            NeedBuy();
            NewLabel.SetActive(!profile.ViewedHeroes.Contains(BinaryHero.index));
        }
        else
        {
            NeedOpen(position);
        }

        ComingSoon(position);
    }

    /// <summary>
    /// Makes the button pressable again, so a caller that refuses the hero must call Refuse
    /// afterwards.
    /// </summary>
    private void Enter(HeroState next)
    {
        state = next;
        LevelObject.Object.SetActive(next == HeroState.Exists);
        InfoPanel.SetActive(next != HeroState.Exists);
        HeroNamePanel.SetActive(next != HeroState.Opened);
        Lock.SetActive(next == HeroState.Closed);
        Arena.Object.SetActive(false);
        ShowOffer(next == HeroState.Opened);
        MakeGray(next != HeroState.Exists);
        (HeroButton.Interactable, HeroButton.isLocked) = (true, false);
    }

    private void ShowOffer(bool isOnSale)
    {
        BuyButton.Object.SetActive(isOnSale);
        MainNameOnInfoLabel.Object.SetActive(isOnSale);
    }

    private void Refuse(string caption, string alert)
    {
        // Needed when ComingSoon follows NeedBuy, which has already shown the buy button.
        ShowOffer(false);
        Arena.Text = caption;
        Arena.Object.SetActive(true);
        (HeroButton.Interactable, HeroButton.isLocked, HeroButton.localeAlert) = (false, true, alert);
    }
}
