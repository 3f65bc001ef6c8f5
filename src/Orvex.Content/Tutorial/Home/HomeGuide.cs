namespace Orvex.Content;

/// <summary>The menus' tutorial: the hand, the chooser of its scenarios, and everything that the hand can point at.</summary>
public static class HomeGuide
{
    /// <summary>Comes last, as it looks up the other features' windows.</summary>
    public static void AddTo(HomeLayout home)
    {
        var pointer = home.Main.menuTutorialPointer = Pointer();
        var (screen, back, homeButton) = (home.Screen, Aim(home.UpPanel.BackButton), Aim(home.UpPanel.HomeButton));
        pointer.OpenDeckPoint = pointer.DeckButtonPoint = Aim(screen.DecksButton);
        pointer.OpenHeroPoint = Aim(screen.HeroesButton);
        pointer.StartBattlePoint = Aim(screen.BattleButton);
        pointer.ArenaButtonPoint = Aim(screen.ArenasButton);
        (pointer.BackPoint, pointer.HomeButtonPoint) = (back, homeButton);
        var first = new FirstMenuBehaviourExtention { MenuTutorialPointer = pointer, ButtonsWithBlick = [homeButton, back] };
        var second = new SecondMenuBehaviourExtention
        {
            MenuTutorialPointer = pointer,
            BackButton = back,
            CloseCardWindowButton = back,
            DescButton = pointer.OpenDeckPoint,
            BattleButton = pointer.StartBattlePoint,
        };
        var third = new ThirdMenuBehaviourExtention { MenuTutorialPointer = pointer, HomeButton = back };
        var fourth = new FourthMenuBehaviourExtention { MenuTutorialPointer = pointer };
        // TODO link: the targets in the chest, card, hero and battle pass windows
        home.Overlay.Holding(pointer);
        home.Roots.Add(new SceneObject("Tutorial").With(new HomeTutorialHelper { MenuTutorialPointer = pointer }, first, second, third, fourth));
        LockUntilGraduation(screen.ShopButton);
        LockUntilGraduation(screen.ArenasButton);
    }

    // A hint bubble measures from its target's pivot.
    private static UiRect Aim(OrvexButton button) => button.Pivoted(Anchor.Centre).Rect;

    private static void LockUntilGraduation(OrvexButton button) => button.With(new OnTutorialHideBehaviour
    {
        ShowAfterBattleTutorial = MenuGates.AfterLastBattle,
        OnlyLockWithLocale = true,
        button = button,
    });

    private static MenuTutorialPointerBehaviour Pointer()
    {
        var hand = Glove.Build(degrees: 0).With(new ReachesIn());
        var (body, sparkles) = (Kit.Node("Body").Holding(hand).Hidden(), Fx.Sparkles(Palette.Gold, 220).Hidden());
        var frame = Kit.TapArea("ClickFrame").Pinned(Anchor.Centre).Hidden();
        var pointer = new MenuTutorialPointerBehaviour
        {
            Pointer = Kit.Node("Pointer").Holding(sparkles, body).Rect,
            PointerAnimator = new Animator()
                .State(Clip.Once("Away", 0.1f).Hide(body))
                .State(Clip.Once("Come", 0.25f).Show(body).Scale(body, (0, 0), (0.25f, 1, Ease.OutBack)))
                .OnFlag(MenuTutorialPointerBehaviour.ActiveFlag, to: "Come")
                .OnFlagOff(MenuTutorialPointerBehaviour.ActiveFlag, to: "Away"),
            PointerSkeletonAnimator = hand,
            TargetFrameButton = frame.Rect,
            HeroMessage = Kit.Layer("HeroMessage", Mentor.Speech(Texts.LessonTrophies), Mentor.TapToContinue())
                .With(new OnHeroMessageClickBehaviour()).Hidden(),
            Fader = Kit.Veil(Color.Clear).Named("ClickBlocker").Hidden(),
            PointerFader = Kit.Veil().Hidden(),
            Particle_System = sparkles,
            popupMessage = Kit.Hint(),
        };
        frame.OnClick(pointer.OnFrameClick);
        return Kit.Layer("Guide", pointer.PointerFader, pointer.Fader, frame, pointer.popupMessage, pointer.Pointer, pointer.HeroMessage)
            .Lifted(SortingLayer.Alerts, order: -1)
            .With(pointer.PointerAnimator)
            .Add(pointer);
    }
}
