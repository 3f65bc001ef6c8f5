/*
 * Assembles the tutorial of the menus onto a finished HomeLayout. AddTo builds the pointer with
 * its hand, veils, click frame and messages, hands it to the main screen, and adds a helper object
 * with the four menu scenarios. These scenarios share that one pointer and get the rectangles they
 * aim at from windows found in the layout. AddTo also puts the gates on the buttons that stay
 * hidden or locked until the last tutorial battle is won.
 */
namespace Orvex.Content;

/// <summary>The menus' tutorial: the hand, the chooser of its scenarios, and everything that the hand can point at.</summary>
public static class HomeGuide
{
    /// <summary>Comes last, as it looks up the other features' windows.</summary>
    public static void AddTo(HomeLayout home)
    {
        // The search includes inactive objects, so the button is found even while it is hidden.
        var arenaButton = home.ArenaButton.GetInChildren<ArenaButtonBehaviour>(includeInactive: true)!.button;
        var pointer = home.Main.menuTutorialPointer = Pointer(home, arenaButton);
        // The pointers keep the order of the loot box slots, so an index means the same slot in
        // both lists.
        pointer.LootBoxPointers = [.. home.Main.loots.LootBoxes.Select(slot => slot.Button.Rect)];
        home.Overlay.Holding(pointer);
        home.Roots.Add(new SceneObject("Tutorial").With(new HomeTutorialHelper { MenuTutorialPointer = pointer })
            .With(Extensions(home, pointer)));
        // Without a button to lock, the gate hides the battle pass entry; the arena, shop and
        // arenas buttons below stay in view but locked.
        home.BattlePassButton.With(UntilGraduation(lockedButton: null));
        arenaButton.With(UntilGraduation(arenaButton));
        foreach (var button in new[] { home.Screen.ShopButton, home.Screen.ArenasButton })
        {
            // The padlock starts hidden, and LockMark sets it from the button's isLocked on each
            // late step. It therefore follows the lock whatever changes it.
            var padlock = Kit.Icon(Icons.Lock, 84).Pinned(Anchor.TopRight, 20, 30).Hidden();
            button.Holding(padlock).With(UntilGraduation(button), new LockMark { Padlock = padlock });
        }
    }

    /// <summary>
    /// The windows are cast to their concrete types, so a layout in which one of them is of another
    /// type fails here, while the menus are being built, and not in the middle of a scenario.
    /// </summary>
    private static Component[] Extensions(HomeLayout home, MenuTutorialPointerBehaviour pointer)
    {
        // Both the first and the second scenario aim at this rectangle, so it is prepared once.
        var unlockChest = Aim(((LootBoxPopUpWindowBehaviour)home[MenuWindow.LootBoxPopUp]).OpenButton);
        return
        [
            new FirstMenuBehaviourExtention
            {
                MenuTutorialPointer = pointer,
                OpenLootboxPoint = unlockChest,
                ButtonsWithBlick = [pointer.HomeButtonPoint, pointer.BackPoint],
            },
            new SecondMenuBehaviourExtention
            {
                MenuTutorialPointer = pointer,
                OpenLootboxPoint = unlockChest,
                UpgradeCardPoint = Aim(((CardWindowBehaviour)home[MenuWindow.Card]).CardWindowData.PriceOrvexButton),
                CardsContainer = ((DecksWindowBehaviour)home[MenuWindow.Decks]).inDeckPanel.DeckGrid.Rect,
                BackButton = pointer.BackPoint,
                CloseCardWindowButton = Blinking(CloseButtonOf(home[MenuWindow.Card])),
                DescButton = pointer.OpenDeckPoint,
                BattleButton = pointer.StartBattlePoint,
            },
            new ThirdMenuBehaviourExtention
            {
                MenuTutorialPointer = pointer,
                HeroesContainer = ((HeroesWindowBehaviour)home[MenuWindow.Heroes]).Content.Rect,
                UpgradeHeroButton = Aim(((HeroWindowBehaviour)home[MenuWindow.Hero]).DownButtons.UpgradeOrvexButton),
                HomeButton = pointer.HomeButtonPoint,
            },
            new FourthMenuBehaviourExtention
            {
                MenuTutorialPointer = pointer,
                BattlePassRewards = home[MenuWindow.BattlePass].Rect,
            },
        ];
    }

    // A hint bubble measures from its target's pivot.
    private static UiRect Aim(OrvexButton button) => button.Pivoted(Anchor.Centre).Rect;

    /// <summary>
    /// The close button is known by its object's name, which has to equal the name of the close
    /// icon. Single throws if a window has no such button or more than one, so adding a second
    /// close button to the card window breaks the start of the menus.
    /// </summary>
    private static OrvexButton CloseButtonOf(WindowBehaviour popUp) =>
        popUp.Object.GetAllInChildren<OrvexButton>(includeInactive: true)
            .Single(button => button.Object.Name == Icons.Close.Name);

    /// <summary>
    /// Lays a glow that reaches 24 units beyond the button over it. Its alpha starts at 0, so
    /// nothing is seen until ButtonHideAnimation, which gets this image, works on it. The result is
    /// the button's own rectangle, with its pivot centred by Aim.
    /// </summary>
    private static UiRect Blinking(OrvexButton button)
    {
        var light = Kit.Image(Skins.Glow, Color.White.WithAlpha(0)).Stretched(-24);
        return Aim(button.Holding(light).With(new ButtonHideAnimation { image = light, duration = 0.4f }));
    }

    /// <summary>Locks a button until the last tutorial battle is won; without one it hides its object.</summary>
    private static OnTutorialHideBehaviour UntilGraduation(OrvexButton? lockedButton) => new()
    {
        ShowAfterBattleTutorial = MenuGates.AfterLastBattle,
        OnlyLockWithLocale = lockedButton is not null,
        button = lockedButton,
    };

    /// <summary>
    /// Builds the pointer's parts first, then the behaviour that refers to them, and last the layer
    /// that holds them, because the behaviour needs the parts and the click handler needs the
    /// behaviour.
    /// </summary>
    private static MenuTutorialPointerBehaviour Pointer(HomeLayout home, OrvexButton arenaButton)
    {
        // Built at 0 degrees, as ReachesIn sets the angle itself. That component finds the pointer
        // two parents up, so the nesting of hand, Body and Pointer must stay as it is; a node put
        // in between would make it measure the wrong object.
        var hand = Glove.Build(degrees: 0).With(new ReachesIn());
        // Both are hidden at first: the animator shows the body on its flag, and the sparkles are
        // handed over as Particle_System.
        var (body, sparkles) = (Kit.Node("Body").Holding(hand).Hidden(), Fx.Sparkles(Palette.Gold, 220).Hidden());
        var frame = Kit.TapArea("ClickFrame").Pinned(Anchor.Centre).Hidden();
        // The one rectangle serves as both OpenDeckPoint and DeckButtonPoint.
        var decks = Aim(home.Screen.DecksButton);
        var pointer = new MenuTutorialPointerBehaviour
        {
            OpenDeckPoint = decks,
            DeckButtonPoint = decks,
            OpenHeroPoint = Aim(home.Screen.HeroesButton),
            StartBattlePoint = Aim(home.Screen.BattleButton),
            ArenaButtonPoint = Aim(arenaButton),
            BackPoint = Aim(home.UpPanel.BackButton),
            HomeButtonPoint = Aim(home.UpPanel.HomeButton),
            Pointer = Kit.Node("Pointer").Holding(sparkles, body).Rect,
            PointerAnimator = new Animator()
                .State(Clip.Once("Away", 0.1f).Hide(body))
                .State(Clip.Once("Come", 0.25f).Show(body).Scale(body, (0, 0), (0.25f, 1, Ease.OutBack)))
                .OnFlag(MenuTutorialPointerBehaviour.ActiveFlag, to: "Come")
                .OnFlagOff(MenuTutorialPointerBehaviour.ActiveFlag, to: "Away"),
            PointerSkeletonAnimator = hand,
            TargetFrameButton = frame.Rect,
            HeroMessage = Kit.Layer("HeroMessage", Mentor.Speech(Texts.LessonTrophies), Mentor.TapToContinue(isUnderSpeech: true))
                .With(new OnHeroMessageClickBehaviour()).Hidden(),
            Fader = Kit.Veil(Color.Clear).Named("ClickBlocker").Hidden(),
            PointerFader = Kit.Veil().Hidden(),
            Particle_System = sparkles,
            popupMessage = Kit.Hint(),
        };
        // Attached only now because the handler is a method of the pointer, which was itself given
        // the frame's rectangle.
        frame.OnClick(pointer.OnFrameClick);
        // The animator sits on this layer although its clips move only the body deep inside it.
        // Order -1 keeps the guide beneath content of order 0 in the same sorting layer.
        return Kit.Layer(
            "Guide", pointer.PointerFader, pointer.Fader, frame, pointer.popupMessage, pointer.Pointer, pointer.HeroMessage)
            .Lifted(SortingLayer.Alerts, order: -1)
            .With(pointer.PointerAnimator)
            .Add(pointer);
    }
}
