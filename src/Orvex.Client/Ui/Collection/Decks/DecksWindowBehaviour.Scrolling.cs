/*
 * Moves the list in two ways that must not run together. Step glides ContentRect towards
 * contentPosition, which ScrollToCard sets for a tapped card and which becomes the top for
 * UpScroll or choose mode. ScrollAllDeckIfTutorial drives scrollRect.VerticalPosition itself, with
 * startAnimation keeping Step out. ShowListFromTop may start that tour when the window opens, and
 * StopScrolling resets its flags when the window closes.
 */
namespace Orvex.Client;

// The list follows the tapped card, and on the first visit shows itself from its end to its top.
public sealed partial class DecksWindowBehaviour : IClickListener
{
    private const int ShowCardsFlag = (int)SoftTutorialState.ShowCards;
    private const ushort ShowCardsScenario = 11;
    private const float PauseAtBottom = 1;
    /// <summary>
    /// Ends the tour a little early, since a curve that only approaches 1 would keep the loop
    /// running.
    /// </summary>
    private const float NearlyAtTop = 0.99f;
    private const float ArrivalDistance = 0.01f;

    public required ScrollView scrollRect;

    /// <summary>The share of the way that the list covers in each step.</summary>
    public float ScrollToCardSpeed;

    /// <summary>The course of the first visit's scroll, from 0 at the bottom to 1 at the top.</summary>
    public required Curve curve;
    public float scrollSpeed = 0.4f;

    private Vector2 contentPosition;
    /// <summary>
    /// Where Step itself last put the content. If OnScrolls finds it elsewhere, something other
    /// than the glide has moved it.
    /// </summary>
    private Vector2 _lastGlide;
    private bool startAnimation;
    private bool UpScroll;
    private bool wasSacrolled;
    /// <summary>
    /// Makes Step hold the list at contentPosition even when no card is tapped.
    /// </summary>
    private bool isTutorScrollBlock;

    private UiRect ContentRect => scrollRect.Content;

    /// <summary>The player's own scrolling ends the automatic return to the top.</summary>
    public void OnScrolls(Vector2 position) => UpScroll &= ContentRect.AnchoredPosition == _lastGlide;

    public void OnPointerClick(PointerState pointer)
    {
        scrollRect.VerticalPosition = 0;
        Run(ScrollAllDeckIfTutorial());
    }

    void IClickListener.OnClicked(PointerState pointer)
    {
        // A click that hit a child of the window is not meant for the list.
        if (pointer.Hit == Object)
        {
            OnPointerClick(pointer);
        }
    }

    public void ScrollToCard(DeckCardBehaviour cell)
    {
        // Measured in the scroll view's space, since the list may be shown smaller than its own size.
        var space = scrollRect.Object;
        var scale = MathF.Abs(ContentRect.Object.LocalScale.Y);
        var depth = space.PointToLocal(ContentRect.Object.Position).Y - space.PointToLocal(cell.Object.Position).Y;
        var view = scrollRect.Viewport.Height;
        // Aims to bring the cell to the middle of the view, within the ends of the list. At scale
        // 1, depth 900, view 600, offset 20 and content height 2000 give 900 - 300 + 20 = 620,
        // inside 0 to 1400. A depth of 100 gives -180, which becomes 0, and a list shorter than
        // the view stays at 0 too.
        var y = Maths.Clamp(depth - view / 2 + cell.GetHeightOffset() * scale, 0, MathF.Max(0, ContentRect.Height * scale - view));
        contentPosition = ContentRect.AnchoredPosition with { Y = y };
    }

    protected override void Step()
    {
        if (startAnimation)
        {
            return;
        }

        if (UpScroll || isChoosenCard)
        {
            contentPosition.Y = 0;
        }

        // In other states the player scrolls freely, and a glide would pull the list back.
        if (isTutorScrollBlock || UpScroll || isChoosenCard || Fader.ActiveSelf)
        {
            ContentRect.AnchoredPosition = Maths.Lerp(ContentRect.AnchoredPosition, contentPosition, ScrollToCardSpeed);
            _lastGlide = ContentRect.AnchoredPosition;
            // Each step covers a share of what is left: at a speed of 0.2, a distance of 100
            // shrinks to 80, then 64. The target is only approached, so a small distance has to
            // count as arrival.
            UpScroll &= Vector2.Distance(_lastGlide, contentPosition) > ArrivalDistance;
        }
    }

    private static void ShowTutorialPointer(bool isVisible) =>
        WindowManager.Instance.MainWindow.menuTutorialPointer.OnTutorVisible(isVisible);

    private void ShowListFromTop()
    {
        // The cells have just been dealt, so the layout is settled before the list is put at its
        // top.
        LayoutPass.Rebuild(ContentRect);
        ContentRect.AnchoredPosition = contentPosition = ContentRect.AnchoredPosition with { Y = 0 };
        if (!wasSacrolled)
        {
            Run(ScrollAllDeckIfTutorial());
        }
    }

    private void StopScrolling()
    {
        if (startAnimation)
        {
            // The tour hid the tutorial pointer, and one cut short by closing would not bring it
            // back.
            ShowTutorialPointer(true);
        }

        startAnimation = isTutorScrollBlock = false;
    }

    private IEnumerable<Wait> ScrollAllDeckIfTutorial()
    {
        if ((Profile.MenuTutorialState & ShowCardsFlag) != 0)
        {
            // With the tour already seen, this stage of the tutorial still pins the list.
            isTutorScrollBlock |= Profile.HardTutorialState == MenuGates.AfterSecondBattle;
            yield break;
        }

        ShowTutorialPointer(false);
        (scrollRect.VerticalPosition, startAnimation) = (0, true);
        yield return Wait.Seconds(PauseAtBottom);
        for (var (elapsedTime, height) = (0f, 0f); height <= NearlyAtTop; elapsedTime += Time.Delta)
        {
            // At the default speed the curve's argument grows by 0.4 * π / 2, about 0.63, a second
            // and reaches 1 after some 1.6 seconds.
            scrollRect.VerticalPosition = height = curve.At(scrollSpeed * elapsedTime * MathF.PI / 2);
            yield return Wait.Frame;
        }

        (startAnimation, wasSacrolled, isTutorScrollBlock) = (false, true, true);
        // Set before the message is built, because the message carries this state.
        Profile.MenuTutorialState |= ShowCardsFlag;
        NetworkMessageHelper.UpdateTutorialState(
            Profile.HardTutorialState, soft: 0, Profile.MenuTutorialState, ShowCardsScenario, step: 1, Profile.index);
        ShowTutorialPointer(true);
    }
}
