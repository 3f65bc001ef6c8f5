/*
 * Builds message views that explain something without an IntroHardCode script. Speech and
 * AboutZephyl go through AwaitingTap, which lets the message move on only after its opening clip
 * has ended. Remark runs on a clip of its own and needs no tap, and HeroBubble leaves its words to
 * a MinionBubble, which is given a template of the bubble and the mentor's unit.
 */
namespace Orvex.Content;

/// <summary>The message views that only say something.</summary>
internal static class TextViews
{
    /// <summary>
    /// Also the default time of a hero's bubble.
    /// </summary>
    private const float RemarkSeconds = 6;

    /// <summary>Covers the field and waits for a tap.</summary>
    public static MessageView Speech(string text) => AwaitingTap(Mentor.Speech(text), Mentor.TapToContinue(isUnderSpeech: true));

    /// <summary>Points at the cards' costs and at the bottle, and waits for a tap.</summary>
    public static MessageView AboutZephyl(string text)
    {
        // Four empty nodes of a hand card's size, each laid over one card of the hand by its
        // StandIn. The arrow is pinned to the node's corner, so it follows the card's place and
        // scale.
        var arrows = Enumerable.Range(0, 4).Select(slot => Kit.Node("Cost").Sized(HandCard.Width, HandCard.Height)
            .Holding(Arrow(70).Pinned(Anchor.TopLeft, -17, 84))
            .With(new StandIn { Original = hud => hud.Cards[slot] }));
        var explanation =
            Kit.Layer("Explanation", [Mentor.Instruction(text), Arrow(120).Pinned(Anchor.BottomLeft, 46, 270), .. arrows]);
        return AwaitingTap(explanation, Mentor.TapToContinue(isUnderSpeech: false));
    }

    /// <summary>Comes and goes while the battle runs.</summary>
    public static MessageView Remark(string text)
    {
        var banner = Mentor.Instruction(text);
        var remark = Kit.Layer("Remark", banner);
        // The words stay opaque until 6 - 0.3 = 5.7 seconds and are gone at 6; then the banner is
        // switched off as well.
        return new MessageView(remark.With(ClipPlayer.Playing(
            Clip.Once("Pass", RemarkSeconds).Fade(remark, (RemarkSeconds - 0.3f, 1), (RemarkSeconds, 0))
                .AtEnd(() => banner.SetActive(false)))));
    }

    /// <summary>
    /// The time is cut to whole seconds by the cast to ushort, so 2.9 becomes 2.
    /// </summary>
    public static MessageView HeroBubble(string text, float seconds = RemarkSeconds)
    {
        // The view holds no words itself; the bubble comes from the template handed to
        // MinionBubble.
        var view = new MessageView();
        var bubble = view.Root.Add(new MinionBubble
        {
            tutorialMessage = view.Message,
            heroMessagePrefab = new Template(() => Bubble(text)),
            minionID = Mentor.Unit,
            bubbleTime = (ushort)seconds,
        });
        return view.OnCue(bubble.ShowMinionBubble);
    }

    private static MessageView AwaitingTap(SceneObject words, Label prompt)
    {
        var view = new MessageView(words, prompt.Hidden());
        // The message goes to its next act first and the prompt appears after that, so the player
        // is not asked to tap while the opening still plays.
        view.Opening.AtEnd(view.Message.NextAct).AtEnd(() => prompt.Object.SetActive(true));
        return view;
    }

    private static SceneObject Arrow(float size)
    {
        var arrow = Kit.Icon(FieldMarks.ArrowArt, size, Palette.Gold);
        // The hop moves the inner icon, while the outer node stays put for callers to pin.
        return Kit.Node("Arrow").Sized(size, size).Holding(arrow.With(Kit.Hopping(arrow, height: 18)));
    }

    private static SceneObject Bubble(string text)
    {
        var bubble = Mentor.Bubble(text, new Vector2(600, 180), textSize: 42).Pinned(Anchor.Left, 170, 40).With(new KeepClear());
        // The bubble springs open in 0.3 seconds with its sound at the start. The Close trigger
        // shrinks it in 0.2 seconds and then leads to the final state of AnimationAutoDestroy.
        var animator = new Animator()
            .State(Clip.Once("Open", 0.3f).Scale(bubble, (0, 0), (0.3f, 1, Ease.OutBack)).At(0, Sounds.Message.PlayInMenu))
            .State(Clip.Once(BubbleLifetime.Close, 0.2f).Scale(bubble, 1, 0), then: AnimationAutoDestroy.FinalState)
            .State(AnimationAutoDestroy.FinalState)
            .OnTrigger(BubbleLifetime.Close, to: BubbleLifetime.Close);
        // The same component is attached to the object and handed to BubbleLifetime; two instances
        // would part the closing from the object's end.
        var ending = new AnimationAutoDestroy();
        return Kit.Node("HeroBubble").Lifted(SortingLayer.Fader).Holding(bubble)
            .With(animator, ending, new FollowTargetRect(), new BubbleLifetime { animationAutoDestroy = ending });
    }
}
