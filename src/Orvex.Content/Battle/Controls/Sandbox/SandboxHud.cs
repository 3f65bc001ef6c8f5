namespace Orvex.Content;

/// <summary>
/// The sandbox's interface: every card at the bottom left, every skill at the bottom right, and three buttons on top.
/// </summary>
public static class SandboxHud
{
    private const int AboveBattleHud = 10;
    private const float TrayHeight = 246;
    private const float TopStripHeight = 110;
    private const float CardHeight = 184;
    private const int SkillColumns = 6;
    private const float SkillPitch = 112;

    public static Template Template { get; } = new(() =>
    {
        var editor = UnitEditorPanel.Build();
        // Notices keep clear of the trays and of the strip of controls along the top, which stay in use beside the editor;
        // with the editor open there is no room left between them, so a notice waits for it to close.
        var hud = Kit.Layer(
            "Sandbox",
            Tray(Anchor.BottomLeft, Anchor.Bottom).Holding(CardList(editor)).With(new KeepClear()),
            Tray(Anchor.Bottom, Anchor.BottomRight).Holding(SkillList()).With(new KeepClear()),
            Kit.Node("TopStrip").Spanning(Anchor.TopLeft, Anchor.TopRight, new Edges(Bottom: -TopStripHeight)).With(new KeepClear()),
            Buttons(),
            editor);

        // The greeting waits for the loading screen to lift.
        var greeting = Kit.Node("Greeting").With(new ShowPopupBehaviour { messageText = Locales.Get(Texts.SandboxGreeting) });
        hud.Holding(Kit.Node("Cue").With(ClipPlayer.Playing(Clip.Once("Greet", 1).Show(greeting, from: 0.9f))))
            .Holding(greeting.Hidden());
        return hud.Lifted(SortingLayer.UI, AboveBattleHud).With(new SandboxInterface(), new SandboxTakeover());
    });

    private static SceneObject Tray(Vector2 from, Vector2 to) => Kit.Node("Tray").Spanning(from, to, new Edges(Top: -TrayHeight))
        .Holding(Kit.Panel(0, 0).Stretched(new Edges(2, 0, 2, -60)));

    private static SceneObject CardList(SandboxUnitEditorBehaviour editor)
    {
        const float Margin = 20;

        var (list, names) = (Kit.Node("Cards").Sized(0, TrayHeight), new TextSizeGroup());
        list.Add(new SandboxCardsListBehaviour { SandboxCardPrefab = new(() => Card(list.Rect, names)), unitEditor = editor });

        // The viewport takes in the list's run-out, unseen, so that the last card stops at the tray's end on any screen.
        var scroll = Kit.Scroll(Axis.Horizontal, list).Stretched(new Edges(Margin, 0, Margin, 0));
        var viewport = scroll.Content.Object.Parent!.Stretched(new Edges(Right: -SandboxCardsListBehaviour.RunOut));
        viewport.Require<RectMask>().Insets = new Edges(Top: -Screen.Height, Right: SandboxCardsListBehaviour.RunOut);
        viewport.Require<Image>().PointerMargin = new Edges(Right: -SandboxCardsListBehaviour.RunOut);
        list.Pinned(Anchor.Left, y: CardHeight / 5 + 8);

        var bar = Kit.Slider(0, 22, Palette.Lilac).Named("ScrollBar")
            .Spanning(Anchor.BottomLeft, Anchor.BottomRight, new Edges(48, -32, 48, 10));
        scroll.Scrolled.Add(position => bar.Value = position.X);
        bar.Changed.Add(share =>
        {
            if (bar.IsPressed)
            {
                scroll.HorizontalPosition = share;
            }
        });
        return Kit.Layer("CardList", scroll, bar);
    }

    private static BattleCardDragBehaviour Card(UiRect list, TextSizeGroup names)
    {
        var card = HandCard.Build(slot: 0, list, names);
        var collider = card.Object.GetInChildren<BoxCollider>(includeInactive: true)!;
        var face = Kit.Node("Face").Sized(HandCard.Width + 24, CardHeight)
            .Holding([.. card.Object.Children.Except([collider.Object])]);
        collider.Size = face.Rect.Size.AtDepth(1);

        // A drag that starts on a card belongs to the card, and must not scroll the list too.
        var relay = new PointerRelay();
        relay.DragBegan.Add(static _ => { });
        face.With(new Image { Color = Color.Clear }, relay);
        return card.Sized(SandboxCardsListBehaviour.Pitch, CardHeight).Holding(face)
            .With(new SandboxCardsDisableBehaviour { boxCollider = collider, invert = false });
    }

    private static SceneObject SkillList()
    {
        const float Overlap = SkillButton.Size - SkillPitch;

        var grid = new GridLayout
        {
            Columns = SkillColumns,
            CellSize = new(SkillButton.Size),
            Spacing = new(-Overlap),
            Alignment = Anchor.TopLeft,
        };
        var list = Kit.Node("SkillGrid").Sized(0, TrayHeight).Pinned(Anchor.Left, y: 8).With(
            grid,
            new SandboxSkillsListBehaviour
            {
                SandboxSkillPrefab = new(
                () => SkillButton.Build(0).Scaled(SkillPitch / SkillButton.Size))
            });
        return Kit.Node("SkillList").Sized(SkillColumns * SkillPitch + Overlap, TrayHeight).Holding(list);
    }

    private static SceneObject Buttons()
    {
        var (pause, exit) = (new PlayPauseButtonBehaviour(), new ExitSandboxBehaviour());
        var inPlaceOfClock = Layout.Row(
            10,
            Kit.IconButton(Symbol("Pause", "M44 28V94M84 28V94"), Tone.Calm, pause.Pause, size: 84),
            Kit.IconButton(Symbol("Play", "M42 28L96 61L42 94zM56 52V70"), Tone.Positive, pause.Play, size: 84));
        return Kit.Layer(
                "Buttons",
                inPlaceOfClock.Pinned(Anchor.Top, y: -10),
                Kit.IconButton(Icons.Home, Tone.Danger, exit.Exit).Named("Exit").Pinned(Anchor.TopRight, -18, -10))
            .With(pause, exit);

        static Sprite Symbol(string name, string shape) => new Picture(128, 128).Glyph(shape, Color.White, 22).ToSprite(name);
    }
}
