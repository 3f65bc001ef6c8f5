/*
 * Decides what the hand does when a menu step completes. Init stores the extension and subscribes
 * OnNewTutorialStep, at once or after a pending arena change. For each message NamedTarget
 * proposes a target, the extension may replace it or finish the step, and TryAction runs if the
 * extension did not finish it. If neither did, the hand points at the target that remains.
 */
namespace Orvex.Client;

// What the message of a completed step means.
public sealed partial class MenuTutorialPointerBehaviour
{
    private const int TutorialChestSlots = 3;

    public required UiRect OpenDeckPoint;
    public required UiRect OpenHeroPoint;
    public required UiRect BackPoint;
    public required UiRect StartBattlePoint;
    public required UiRect DeckButtonPoint;
    public required UiRect HomeButtonPoint;
    public required UiRect ArenaButtonPoint;

    /// <summary>Each chest slot's button; its first child is the point to aim at.</summary>
    public UiRect[] LootBoxPointers = [];

    private BaseMenuTutorialExtention? menuTutorialExtention;
    /// <summary>
    /// Keeps a repeated Init or arena change from subscribing twice, which would handle each step
    /// twice.
    /// </summary>
    private bool inited;

    public void Init(BaseMenuTutorialExtention extension)
    {
        menuTutorialExtention = extension;
        if (!ClientWorld.Instance.Profile.IsBattleTutorial && BattleDataContainer.Instance.isNewArenaForChanged)
        {
            MainMenuArenaChangeBehaviour.ChangeArenaDone.Add(ListenToSteps);
        }
        else
        {
            ListenToSteps();
        }
    }

    public void OnNewTutorialStep(BinaryMenuTutorialEvent step)
    {
        // LateStep shows the hand again for as long as a target exists, so hiding it would not
        // last without this.
        PointerTarget = null;
        HidePointer();
        // Undoes a flip left by an earlier step. It must come before ProcessMessage, which may
        // flip the hand anew.
        Pointer.Scaled(1).Turned();
        if (step.type != MenuTutorialEvent.Message)
        {
            return;
        }

        SetClickBlockerEnabled(false);
        PointerTarget = NamedTarget(step.message);
        // A missing extension counts as not having handled the message, so TryAction still gets
        // its turn.
        var isHandled = menuTutorialExtention?.ProcessMessage(step.message, ref PointerTarget) == true || TryAction(step.message);
        if (!isHandled && PointerTarget.Exists())
        {
            PointAt(PointerTarget, PointerTarget.Get<OrvexButton>());
        }
    }

    private void ListenToSteps()
    {
        if (!inited)
        {
            MenuTriggerSystem.MenuTutorialStepEvent.Add(OnNewTutorialStep);
            inited = true;
        }
    }

    private UiRect? NamedTarget(string message) => message switch
    {
        "OpenDeck" => OpenDeckPoint,
        "OpenHero" => OpenHeroPoint,
        "Back" or "CloseCard" => BackPoint,
        "StartBattle" => StartBattlePoint,
        "DeckButton" => DeckButtonPoint,
        "Home" => HomeButtonPoint,
        "ArenaButton" => ArenaButtonPoint,
        _ => null,
    };

    private bool TryAction(string message)
    {
        switch (message)
        {
            case "SomeLootbox":
                return TryPointAtChest();
            case "SomeWhereInCenter":
                return true;
            case "BlockTapsOnly":
                SetClickBlockerEnabled(true);
                return true;
            case "ShowHeroMessage":
                ShowHeroMessage();
                return true;
            case "HideHeroMessage":
                WindowManager.Instance.ShowBack(true);
                CloseHeroMessage();
                return true;
            case "GoHome":
                WindowManager.Instance.Home();
                return true;
            case "StopBattleBlick":
                StartBattlePoint.Require<OrvexButton>().DisableBlick();
                return true;
            case "ActiveReward":
                LootBoxWindowBehaviour.Instance.OpenedLootWindow.Add(LetGoOfTargets);
                // False although something was done, so that the hand still points at the reward
                // that the extension may have chosen.
                return false;
            default:
                return false;
        }
    }

    /// <summary>
    /// From now on a click on the target also clears it, which keeps LateStep from bringing the
    /// hand back.
    /// </summary>
    private void LetGoOfTargets() => hideHand = true;

    private bool TryPointAtChest()
    {
        // Finds the first of the leading slots whose box has a nonzero index: 0, 0, 5 gives slot
        // 2. With none the result is -1, for which ElementAtOrDefault yields null, and the message
        // counts as unhandled.
        var slot = ClientWorld.Instance.Profile.loot.boxes.Take(TutorialChestSlots).ToList().FindIndex(box => box.index != 0);
        if (LootBoxPointers.ElementAtOrDefault(slot) is not { } entry)
        {
            return false;
        }

        // The hand aims at the child, but the click that completes the step is the one on the
        // slot's own button.
        PointAt(entry.Object.Children[0].Rect, entry.Get<OrvexButton>());
        return true;
    }

    private void ShowHeroMessage()
    {
        (WindowManager.Instance.CurrentWindow as ArenaWindowBehaviour)?.arenasList.StopScrolling();
        WindowManager.Instance.ShowBack(false);
        HeroMessage.SetActive(true);
        // The parts are switched on one by one too, in case one was turned off by itself.
        foreach (var part in HeroMessage.Children)
        {
            part.SetActive(true);
        }
    }
}
