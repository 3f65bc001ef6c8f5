namespace Orvex.Client;

/// <summary>
/// The scripted opening of a tutorial battle. Every press sends a tap; the view's animation calls up the highlights of the two
/// sides and the placing of the first card.
/// </summary>
public sealed partial class IntroHardCode : Behaviour
{
    public required TutorialMessageBehaviour tutorialMessage;
    public SceneObject? tapToContinue;
    public float _delayBeforeTapToContinue = 1;

    /// <summary>Closes the message by itself after this long; 0 never does.</summary>
    public float autoTouchAfterSeconds;

    /// <summary>Closing the message brings in the battle's interface.</summary>
    public bool startBattleAfterMe;

    public bool stopDragCardsAndSkills;

    protected override void OnFirstShown()
    {
        After(_delayBeforeTapToContinue, () => tapToContinue?.SetActive(true));
        if (autoTouchAfterSeconds != 0)
        {
            After(autoTouchAfterSeconds, CloseMessage);
        }

        if (stopDragCardsAndSkills)
        {
            var hud = BattleInstanceInterface.instance;
            Array.ForEach(hud.Cards, card => card.TutorialStopUseCard());
            hud.Skill1.TutorialStopUseSkill();
            hud.Skill2.TutorialStopUseSkill();
        }
    }

    protected override void Step()
    {
        if (Press.HasBegun)
        {
            CloseMessage();
        }

        UpdateAllySide();
        UpdateEnemySide();
        UpdatePlacement();
    }

    // What stands on the field is not beneath the view, which may go before a fade has ended.
    protected override void OnDestroyed()
    {
        Array.ForEach([_ally, _enemy, _target], highlight => highlight?.Remove());
        minionPrefab.IfExists()?.SetActive(false);
    }

    private void CloseMessage()
    {
        TutorialMessageBehaviour.MakeTapEvent();
        if (startBattleAfterMe)
        {
            StartBattleAnimation.instance.ShowInterface();
            ClientWorld.Instance.StartLocalBattle();
        }
    }

    private Highlight Highlight(
        SceneObject? zone, Template pointerPrefab, SceneObject at, SceneObject? caption, HighlightPace pace)
    {
        var pointer =
            pointerPrefab.Instantiate(at.Position + Vector3.UnitY, Quaternion.Identity, tutorialMessage.MinionsContainer);
        var highlight = new Highlight(zone, pointer, caption, pace);
        highlight.Paint();
        return highlight;
    }
}
