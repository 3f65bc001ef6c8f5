/*
 * Builds the application's notices in two ways. Exit and NeedDownload are pop-ups that AddTo
 * registers with the home layout under a MenuWindow key, together with a window for Daylics that
 * gets no content here. Gift, Version and StoppedLoad lie behind public templates and bring their
 * own layer and veil, so they do not depend on that registration. Both kinds share the Notice
 * layout of art, prompt and buttons. In most builders the window behaviour is made first, because
 * the buttons call its methods.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The small windows about the application itself: leaving it, downloading for it and updating it.</summary>
public static class ApplicationWindows
{
    private static readonly Vector2 NoticeSize = new(900, 660);

    /// <summary>
    /// The arrow starts inside the cloud and its tip, at 119, hangs below the cloud's flat base at
    /// 92.
    /// </summary>
    private static readonly Sprite Cloud = Emblems
        .Body("M34 92A26 26 0 0 1 30 41A34 34 0 0 1 94 38A27 27 0 0 1 94 92z", Palette.Mist.Lighter(0.6f))
        .Solid("M53 54H75V86H92L64 119L36 86H53z", Palette.Of(Tone.Positive))
        .ToSprite(nameof(Cloud));

    /// <summary>
    /// The same cloud outline as above in a darker tint, so a change of shape belongs in both. The
    /// mark is a bar that narrows from 12 to 6 and ends at 80, then a dot from 86 to 100.
    /// </summary>
    private static readonly Sprite StormCloud = Emblems
        .Body("M34 92A26 26 0 0 1 30 41A34 34 0 0 1 94 38A27 27 0 0 1 94 92z", Palette.Mist.Lighter(0.3f))
        .Solid("M58 48H70L67 80H61z", Palette.Ruby)
        .Solid(Circle(64, 93, 7), Palette.Ruby)
        .ToSprite(nameof(StormCloud));

    /// <summary>
    /// The dial is centred at (64, 62), and its four ticks lie 30 to 35 units from that point.
    /// RunningClock places its hands by this centre, so the two must move together.
    /// </summary>
    private static readonly Sprite Dial = Emblems.Body(Circle(64, 62, 53), Palette.Gold)
        .Solid(Circle(64, 62, 41), Palette.Cream, ink: 3)
        .Line("M64 27V32M64 92V97M29 62H34M94 62H99", Palette.Ink, 4)
        .ToSprite(nameof(Dial));

    /// <summary>
    /// The templates hold the builder methods and not finished windows, so the texts and nodes are
    /// made when a template is used.
    /// </summary>
    public static Template UpdateGift { get; } = new(Gift);

    public static Template OutdatedVersion { get; } = new(Version);

    public static Template<TroubleWindowBehaviour> Trouble { get; } = new(StoppedLoad);

    public static void AddTo(HomeLayout home)
    {
        home.Add(MenuWindow.AppExit, Exit());
        home.Add(MenuWindow.NeedDownload, NeedDownload());
        home.Add(MenuWindow.Daylics, Kit.Window(new DaylicsWindowBehaviour()));
    }

    private static AppExitWindowBehaviour Exit()
    {
        // The window has to exist before the buttons, which take its methods as their actions.
        // Staying and dismissing are separate calls: CancelButtonClick for the button, MissClick
        // for the pop-up's dismissal.
        var window = new AppExitWindowBehaviour();
        var buttons = Layout.Row(
            32,
            Kit.Button(Texts.Stay, Tone.Calm, window.CancelButtonClick).Named("Stay"),
            Kit.Button(Texts.Leave, Tone.Danger, window.YesButtonClick).Named("Leave"));
        return Kit.PopUp(window, window.WindowAnimator, Kit.Text(Texts.LeaveGame, 52), NoticeSize, window.MissClick,
            Notice(Kit.Icon(Portraits.FullBody("Goblin"), 300), Texts.LeavePrompt, buttons));
    }

    private static AppNeedDownloadBehaviour NeedDownload()
    {
        var window = new AppNeedDownloadBehaviour();
        var button = Kit.Button(Texts.Download, Tone.Positive, window.DownloadButtonClick).Named("Download").Sized(420, 120);
        // No dismiss action is passed, unlike in Exit, so the download button is the only control
        // here that is wired to the window.
        return Kit.PopUp(window, window.WindowAnimator, Kit.Text(Texts.NewContent, 52), NoticeSize, onDismiss: null,
            Notice(Kit.Icon(Cloud, 240), Texts.NewContentPrompt, button));
    }

    private static AfterUpdateVersionRewardWindowBeh Gift()
    {
        // The button is made without an action because its target, the gift behaviour, is the last
        // thing built and needs the button's rect for buttonPos. The click is attached once both
        // exist.
        var take = Kit.Button(Texts.Take, Tone.Positive).Named("Take").Sized(420, 120);
        var gems = Kit.Node("Gems").With(new UnexpectedPoonk()).Holding(
            Kit.Icon(Icons.Gem, 140).Pinned(Anchor.Centre, -110, -36).Turned(z: 18),
            Kit.Icon(Icons.Gem, 140).Pinned(Anchor.Centre, 110, -36).Turned(z: -18),
            Kit.Icon(Icons.Gem, 220),
            Fx.Sparkles(Palette.Cream, 360));

        // The veil grows with the window, so it is made far larger than the screen.
        var veil = Kit.Veil().Stretched(-6000);
        var gift = Kit.Layer("UpdateGift", veil, Sheet(Texts.UpdateGift, Tone.Special, gems, Texts.UpdateGiftPrompt, take))
            .With(new Canvas())
            .Add(new AfterUpdateVersionRewardWindowBeh { buttonPos = take.Rect });
        take.OnClick(gift.ReceiveReward);
        return gift;
    }

    private static VersionWindowBehawior Version()
    {
        // These words come from OfflineTexts and not from Texts, as they do in StoppedLoad. The
        // caption is the button's, and the prompt goes into the sheet as it is.
        var (title, prompt, caption) = OfflineTexts.UpdateNotice;
        var window = new VersionWindowBehawior();
        var button = Kit.Button(caption, Tone.Positive, window.RedirectToDownloadNewVersion).Named("Update").Sized(420, 120);
        return Kit.Layer("VersionWindow", Kit.Veil(), Sheet(title, Tone.Calm, RunningClock(), prompt, button)).Add(window);
    }

    private static TroubleWindowBehaviour StoppedLoad()
    {
        var (title, caption) = OfflineTexts.TroubleNotice;
        // The prompt starts empty and is shared with the behaviour, which can then fill it in.
        // Sheet accepts only a finished string, so its layout is repeated below with the same
        // edges and ribbon; change both together.
        var prompt = Kit.Prose("", 38, Color.White).Named("Prompt");
        var window = new TroubleWindowBehaviour { Prompt = prompt };
        var button = Kit.Button(caption, Tone.Positive, window.Retry).Named("Retry").Sized(420, 120);
        var sheet = Kit.Panel(NoticeSize.X, NoticeSize.Y).Holding(
            Notice(Kit.Icon(StormCloud, 240), prompt, button).Stretched(new Edges(44, 84, 44, 48)),
            Kit.Ribbon(title, 740, Tone.Danger).Pinned(Anchor.Top, y: 44));
        // Added hidden, unlike the other two templates, so building it does not yet show the
        // notice.
        return Kit.Layer("TroubleWindow", Kit.Veil(), sheet).Hidden().Add(window);
    }

    private static Image RunningClock()
    {
        // The speeds of -15 and -180 keep a clock's proportion: the long hand goes round 12 times
        // while the short one goes round once. The hands and the hub are pinned 4 above the icon's
        // middle because the dial is drawn slightly above its own.
        var (hours, minutes) = (Hand(52), Hand(70));
        return Kit.Icon(Dial, 250).Holding(hours, minutes, Kit.Icon(Skins.Disc, 24, Palette.Ruby).Pinned(Anchor.Centre, y: 4))
            .With(new ClockAnimationScript
            {
                smallArrow = hours,
                bigArrow = minutes,
                smallArrowSpeed = -15,
                bigArrowSpeed = -180,
            });

        // The bar stands with its bottom edge on a node at the dial's centre, so turning the node
        // swings the hand about its end and not about its middle.
        static SceneObject Hand(float length) =>
            Kit.Node("Hand").Pinned(Anchor.Centre, y: 4)
                .Holding(Kit.Image(Skins.Rounded, Palette.Ink).Sized(14, length).Pinned(Anchor.Bottom));
    }

    /// <summary>A notice that looks like a pop-up but is none of the window manager's.</summary>
    private static Image Sheet(string title, Tone tone, ISceneNode art, string prompt, ISceneNode buttons) =>
        Kit.Panel(NoticeSize.X, NoticeSize.Y).Holding(
            Notice(art, prompt, buttons).Stretched(new Edges(44, 84, 44, 48)),
            Kit.Ribbon(title, 740, tone).Pinned(Anchor.Top, y: 44));

    /// <summary>
    /// Wraps plain text in the usual prose style; StoppedLoad calls the other overload directly,
    /// since it must keep hold of the label.
    /// </summary>
    private static SceneObject Notice(ISceneNode art, string prompt, ISceneNode buttons) =>
        Notice(art, Kit.Prose(prompt, 38, Color.White), buttons);

    /// <summary>
    /// Art is measured from the top, and the prompt and buttons from the bottom. A button 120 high,
    /// centred 60 up, covers 0 to 120, and the prompt fills 140 to 244. A taller button would run
    /// into the text.
    /// </summary>
    private static SceneObject Notice(ISceneNode art, Label prompt, ISceneNode buttons) => Kit.Layer(
        "Notice",
        Kit.Node("Art").Pinned(Anchor.Top, y: -134).Holding(Kit.Sunburst(400, Palette.Mist.WithAlpha(0.35f)), art),
        prompt.Sized(780, 104).Pinned(Anchor.Bottom, y: 140),
        Kit.Node("Buttons").Pinned(Anchor.Bottom, y: 60).Holding(buttons));
}
