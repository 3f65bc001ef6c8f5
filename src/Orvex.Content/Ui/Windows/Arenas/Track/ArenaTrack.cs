/*
 * Builds the hidden window in which arenas lie side by side in a sideways scroll, and adds it to
 * the home layout. ArenaListBehaviour gets ArenaPanel.Build as the template for its panels. The
 * list and ArenaWindowBehaviour refer to each other, so the list is made first and gets its window
 * afterwards.
 */
namespace Orvex.Content;

/// <summary>The window of the arena track.</summary>
public static class ArenaTrack
{
    private const float ArrivalSeconds = 0.2f;

    public static void AddTo(HomeLayout home)
    {
        var panels = Layout.Row(0).Within(height: 0).Named("Panels");
        var scroll = Kit.Scroll(Axis.Horizontal, panels).Named("Track");
        scroll.WheelStep = 240;
        (panels.Stretches, panels.Rect.AnchorMin, panels.Rect.AnchorMax) = (true, Anchor.BottomLeft, Anchor.TopLeft);
        var blocker = Kit.Veil(Color.Clear).Named("Blocker").Lifted(SortingLayer.Fader);
        var list = new ArenaListBehaviour
        {
            mainRect = scroll.Rect,
            mainScrollRect = scroll,
            parentScrollContainer = panels.Rect,
            parentScrollLayout = panels,
            arenaPrefab = new(ArenaPanel.Build),
            fader = blocker,
            snapSpeed = 0.08f,
            snapSpeedTutorial = 0.06f,
        };
        list.arenaWindow = new ArenaWindowBehaviour
        {
            arenasList = list,
            durationNewHeroShow = 2.3f,
            AspectScaler = ScaleByAspect.Sideways,
            upPanelElements = [UpPanelItem.Soft, UpPanelItem.Hard],
        };

        // No gliding in: the track measures itself as it opens.
        var window = Kit.Layer("Arenas", scroll, blocker).With(list.arenaWindow, list).Hidden();
        // Both take the same ArrivalSeconds, because the menus' background may go only once the
        // window has faded in; any sooner, and nothing would stand behind a window that is still
        // half clear.
        window.With(
            ClipPlayer.Playing(Clip.Once("Arrive", ArrivalSeconds).Fade(window, 0, 1)),
            new CoversBackground { ArrivalSeconds = ArrivalSeconds });
        home.Add(MenuWindow.Arenas, list.arenaWindow, MenuWindow.LootBox);
    }
}
