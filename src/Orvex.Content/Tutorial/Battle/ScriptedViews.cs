/*
 * Builds message views around an IntroHardCode component, which carries out the step on the
 * battlefield while the view shows the words. Each public method picks its words, gets the view
 * and the script from Scripted, fills in the script's fields and, except for Opening, returns the
 * view with script methods cued. What happens on leaving is put into the view's Closing clip,
 * either through LeaveOnPress or directly. The script's fields have to be filled before the view
 * is returned, as the cued methods work from them.
 */
namespace Orvex.Content;

/// <summary>The message views that <see cref="IntroHardCode"/> runs.</summary>
internal static class ScriptedViews
{
    private const float Brisk = 4;
    private const float PointerDelay = 0.2f;

    /// <summary>Opens a battle; its tap brings in the interface and the hand.</summary>
    public static MessageView Opening(string text)
    {
        // The script and the view are made together, so the flags below reach the same
        // IntroHardCode that sits on the view's root.
        var view = Scripted(Mentor.Speech(text), out var intro, Mentor.TapToContinue(isUnderSpeech: true));
        (intro.startBattleAfterMe, intro.stopDragCardsAndSkills) = (true, true);
        LeaveOnPress(view);
        return view;
    }

    public static MessageView AllySide(string text)
    {
        var caption = Mentor.Instruction(text);
        var view = Scripted(caption, out var intro, Mentor.TapToContinue(isUnderSpeech: false));
        (intro.planePrefab, intro.allyHighlightPrefab) = (FieldMarks.Zone, FieldMarks.AllyPointer);
        (intro.highlightAllyPointerTime, intro.highlightAllyPointerSpeed, intro.fadeShowAllySpeed) = (PointerDelay, Brisk, Brisk);
        // The script gets the very caption that the view shows, not a second copy of it.
        intro.allyPointCameraContentPrefabInstance = caption;
        return view.OnCue(intro.ShowAllySide);
    }

    public static MessageView EnemySide(string text)
    {
        var caption = Mentor.Instruction(text);
        var view = Scripted(caption, out var intro, Mentor.TapToContinue(isUnderSpeech: false));
        (intro.planePrefab, intro.enemyHighlightPrefab) = (FieldMarks.Zone, FieldMarks.EnemyPointer);
        (intro.highlightPointerTime, intro.highlightPointerSpeed, intro.fadeShowEnemySpeed) = (PointerDelay, Brisk, Brisk);
        (intro.enemyMaterial, intro.EnemyPointCameraContentPrefabInstance) = (FieldMarks.ZoneMaterial(Palette.Ruby), caption);
        // Runs at second 0 of the closing clip, so the marks on the enemy's side are stopped as
        // the fade begins and not after it.
        view.Closing.At(0, intro.StopShowEnemySide);
        LeaveOnPress(view);
        return view.OnCue(intro.ShowEnemySide);
    }

    public static MessageView Placement(string text)
    {
        var caption = Mentor.Instruction(text);
        var view = Scripted(caption, out var intro);
        // Both start hidden, because their place is known only when MarkWay runs.
        var (card, hand) = (StandIns.FirstCard().Hidden(), BattleHands.Dragging.Build().Hidden());
        (intro.tutorialCardPrefab, intro.targetHighlightPrefab) = (StandIns.DragCard, FieldMarks.TargetPointer);
        (intro.highlightTargetPointerTime, intro.highlightTargetPointerSpeed, intro.fadeShowTargetSpeed) =
            (PointerDelay, Brisk, Brisk);
        view.Root.Holding(card, hand);
        // The hand is destroyed at once while the caption and the card fade. No press leads here,
        // unlike in EnemySide: the player has to place the card.
        view.Closing.At(0, hand.DestroyItself).Fade(caption, 1, 0).Fade(card, 0);
        // MarkWay is listed ahead of MinionPlaceState because it sets
        // targetPointCameraContentPrefabInstance on the script.
        return view.OnCue(MarkWay, intro.MinionPlaceState);

        void MarkWay()
        {
            var spot = view.Message.FieldPoint.AtHeight(0.05f);
            // One instance serves both: the hand takes it as its sceneUnit and the script as its
            // target mark.
            hand.sceneUnit = intro.targetPointCameraContentPrefabInstance =
                FieldMarks.SpawnPlace.Instantiate(spot, Quaternion.Identity);
            card.Object.SetActive(true);
            // The hand is told which card to start on before its object is switched on.
            hand.StartOn(card.Rect);
            hand.Object.SetActive(true);
        }
    }

    private static MessageView Scripted(SceneObject words, out IntroHardCode intro, Label? prompt = null)
    {
        // The prompt is hidden at first, and the script receives its object as tapToContinue.
        // Without a prompt, as in Placement, that field is null.
        var view = new MessageView(prompt is null ? [words] : [words, prompt.Hidden()]);
        intro = view.Root.Add(
            new IntroHardCode { tutorialMessage = view.Message, tapToContinue = prompt?.Object, highlightSpeed = Brisk });
        return view;
    }

    // Only a press that the server is sure to count may take the words away.
    private static void LeaveOnPress(MessageView view)
    {
        view.Closing.Fade(view.Root, 1, 0);
        view.Animator.When(_ => view.Message.messageViewDone && Press.HasBegun, to: view.Closing.Name);
    }
}
