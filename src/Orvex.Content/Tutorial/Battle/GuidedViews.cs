/*
 * Pairs a mentor's instruction with a script that shows the player what to drag or tap. The view
 * is built first, as the script needs its Message; the script is then added to the view's root,
 * and its operations are put on the Opening clip in the order in which they must run. The two
 * summon views differ in the type of script and share the rest through the private Summon.
 */
namespace Orvex.Content;

/// <summary>The message views in which the hand leads to one card or skill.</summary>
internal static class GuidedViews
{
    public static MessageView FixedSummon(string text) => Summon(text, message => new SummonFixedMinionHardcode
    {
        tutorialMessage = message,
        handPrefab = BattleHands.Dragging,
        spawnUnitPlacePrefab = FieldMarks.SpawnPlace,
    });

    public static MessageView Summon(string text) => Summon(text, message => new SummonMinionHardcode
    {
        tutorialMessage = message,
        handPrefab = BattleHands.Dragging,
        spawnUnitPlacePrefab = FieldMarks.SpawnPlace,
    });

    public static MessageView Skill(string text)
    {
        var view = new MessageView(Mentor.Instruction(text));
        var guide = view.Root.Add(new TutorialSkillHardCode
        {
            tutorialMessage = view.Message,
            handPrefab = BattleHands.Dragging,
            skillPlacePrefab = FieldMarks.SkillPlace,
            isFixedPosition = true,
        });
        return view.OnCue(guide.ShowSkills, guide.ShowSkillPlace, guide.SetupDragBehaviour, guide.ShowHand);
    }

    /// <summary>Frees the second skill alone, and leads to it.</summary>
    public static MessageView SecondSkill(string text)
    {
        // Skill has already put its four operations on the cue, so the unlocking comes after them
        // at the same moment. Its object stays hidden until then, which keeps the behaviour from
        // acting as soon as the view appears.
        var view = Skill(text);
        var unlock = new SceneObject("Unlock").With(new UnlockSecondSkillMessageBehaviour()).Hidden();
        view.Root.Holding(unlock);
        return view.OnCue(() => unlock.SetActive(true), Sounds.Unlock.PlayInMenu);
    }

    public static MessageView TappedSkill(string text)
    {
        BattleSkillBehaviour[] skills = [StandIns.Skill(0), StandIns.Skill(1)];
        var view = new MessageView([Mentor.Instruction(text), .. skills]);
        var guide = view.Root.Add(new TutorialTapSkill
        {
            tutorialMessage = view.Message,
            handPrefab = BattleHands.Tapping,
            tutorialCardPrefab = StandIns.TapCard,
        });

        // The script's taps are the only ones that the server will get, so the card comes no sooner than they count.
        view.Opening.AtEnd(guide.ShowSkill).AtEnd(guide.SetupDragBehaviour).AtEnd(guide.ShowHand);
        // Aim goes first, so the skills have their spawn position before they are shown. Both run
        // at 0.15, well ahead of the steps above, which wait for the opening's end at 0.6.
        return view.OnCue(Aim, guide.ShowSkills);

        void Aim() => Array.ForEach(skills, skill => skill.CustomSpawnPosition = view.Message.FieldPoint);
    }

    private static MessageView Summon(string text, Func<TutorialMessageBehaviour, SummonMinionHardcode> script)
    {
        var spot = FieldMarks.SpotOnCanvas().Hidden();
        var view = new MessageView(spot, Mentor.Instruction(text));
        var guide = view.Root.Add(script(view.Message));
        // MarkSpot is last because it reads guide.PlaceAnchor, after ShowSpawnPlace has run.
        return view.OnCue(guide.ShowSpawnPlace, guide.ShowCard, guide.SetupDragBehaviour, guide.ShowHand, MarkSpot);

        void MarkSpot()
        {
            // The target is set before the ring is switched on, so it does not appear at a place
            // that it has yet to leave.
            spot.target = guide.PlaceAnchor;
            spot.Object.SetActive(true);
        }
    }
}
