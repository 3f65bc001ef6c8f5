/*
 * Moves the shop's strip and keeps one section selected. Tabs, arrows and redirects go through
 * SnapTo, which selects a section and lets Step glide to it. Once the glide ends or the player
 * grabs the strip, Step instead compares the strip with targetPosition and selects the section
 * that comes into view. Sections must be added in order, then measured by SetupPanelsPositions
 * after a layout pass, before one is selected.
 */
namespace Orvex.Client;

/// <summary>Runs the shop's strip to the selected section, or lets the selection follow the strip as it is dragged.</summary>
public sealed class ShopScrollBehaviour : Behaviour
{
    public required ScrollView View;
    public required SceneObject rightArrow;
    public required SceneObject leftArrow;
    public required float snapSpeed;

    private readonly List<ShopScrollItem> panelsList = [];
    private bool isScrollToPanel;
    /// <summary>
    /// The place of the selected section, kept after a glide too: a drag is recognised, and its
    /// direction told, by comparing the strip with it.
    /// </summary>
    private Vector2 targetPosition;
    private ShopScrollItem? selectedItem;

    public UiRect contentTransform => View.Content;

    private UiRect panelTransform => View.Viewport;

    private float panelQuarterWidth => panelTransform.Width / 4;

    /// <summary>
    /// The furthest left the strip is sent: content 3000 wide in a viewport of 1000 gives -2000.
    /// </summary>
    private float minContentPosition => -MathF.Abs(contentTransform.Width - panelTransform.Width);

    private int SelectedNumber => selectedItem?.numberInScroll ?? 0;

    /// <summary>
    /// Starting from the strip's own place keeps the first Step from taking it for a drag.
    /// </summary>
    public void Init() => targetPosition = contentTransform.AnchoredPosition;

    /// <summary>A section that is listed already keeps its entry, and with it the selection.</summary>
    public void AddPanelToScrollList(ShopPanelBehaviour panel, ShopMenuButtonBehaviour button, ShopMenuType type, int number)
    {
        if (!panelsList.Exists(item => item.menuButton == button))
        {
            // Numbers must count from 0 in the order of adding, because the search for a neighbour
            // uses them as list positions.
            panelsList.Add(new ShopScrollItem(button, panel, type, number));
            button.ShopMenuButtonClick.Add(OnShopMenuButtonClick);
        }
    }

    public void SetupPanelsPositions()
    {
        // Positions run to the left, from 0 down: widths of 800 and 600 with a spacing of 20 put
        // the third section at -1440.
        var (position, spacing) = (0f, contentTransform.Require<LineLayout>().Spacing);
        foreach (var item in panelsList)
        {
            item.position = position;
            position -= item.panel.GetWidth() + spacing;
        }
    }

    public void ScrollToPanel(int number) => SnapTo(panelsList.Find(item => item.numberInScroll == number), 0);

    /// <summary>A position of 0 stands for the section's own start.</summary>
    public void SelectSection(ShopMenuType type, float position) =>
        SnapTo(panelsList.Find(item => item.menuType == type), position);

    public void SelectFirst() => ScrollToPanel(0);

    public void SelectNext() => ScrollToPanel(SelectedNumber + 1);

    public void SelectPrevious() => ScrollToPanel(SelectedNumber - 1);

    public void ClearData()
    {
        panelsList.ForEach(item => item.menuButton.ShopMenuButtonClick.Remove(OnShopMenuButtonClick));
        panelsList.Clear();
        Select(null);
    }

    protected override void Step()
    {
        if (isScrollToPanel)
        {
            // A grab ends the glide before it moves the strip again, so the player's hand wins.
            isScrollToPanel = !IsGrabbed() && contentTransform.GlideTo(targetPosition, snapSpeed);
        }
        else if (contentTransform.HasLeft(targetPosition) && SectionComingIntoView() is { } item)
        {
            // Only the selection changes here; the strip stays under the player's control.
            ChangeSelectedItem(item, 0);
        }
    }

    private void OnShopMenuButtonClick(ShopMenuType type) => SelectSection(type, 0);

    private bool IsGrabbed() =>
        Pointers.Mouse.IsDown && Pointers.HitsAt(Input.Pointer).Exists(hit => hit.Object == panelTransform.Object);

    private ShopScrollItem? SectionComingIntoView()
    {
        var (x, quarter) = (contentTransform.AnchoredPosition.X, panelQuarterWidth);
        // A strip to the right of its target is moving back, so the nearest earlier section is
        // sought; otherwise the nearest later one.
        return x > targetPosition.X
            ? panelsList.Take(SelectedNumber).LastOrDefault(item => StartsInFirstQuarter(item) || EndsInLastQuarter(item))
            : panelsList.Skip(SelectedNumber + 1).FirstOrDefault(StartsInFirstQuarter);

        // With a viewport of 1000 and the strip at -600, a start above -850 and up to -600 counts.
        bool StartsInFirstQuarter(ShopScrollItem item) => x - quarter < item.position && item.position <= x;

        // In the same example, an end from -1600 up to, but not including, -1350 counts.
        bool EndsInLastQuarter(ShopScrollItem item) =>
            item.position - item.panel.GetWidth() is var end && x - 4 * quarter <= end && end < x - 3 * quarter;
    }

    private void SnapTo(ShopScrollItem? item, float x)
    {
        // No match leaves everything as it is, which is what stops the arrows at the first and
        // last section.
        if (item is not null)
        {
            ChangeSelectedItem(item, x);
            (isScrollToPanel, View.Velocity) = (true, Vector2.Zero);
        }
    }

    private void ChangeSelectedItem(ShopScrollItem item, float x)
    {
        targetPosition = contentTransform.AnchoredPosition with { X = x == 0 ? item.position : x };
        Log.Info($"{targetPosition}");
        // The last sections may be unable to reach the left edge: with a limit of -2000, a section
        // at -2500 is shown from -2000.
        targetPosition.X = MathF.Max(targetPosition.X, minContentPosition);
        Log.Info($"{targetPosition}");
        Select(item);
        rightArrow.SetActive(SelectedNumber < panelsList.Count - 1);
        leftArrow.SetActive(SelectedNumber > 0);
    }

    private void Select(ShopScrollItem? item)
    {
        // The old section is released first; in the other order, selecting the same section again
        // would leave it deselected.
        selectedItem?.menuButton.Deselect();
        selectedItem?.panel.ScrollOffMe();
        selectedItem = item;
        item?.panel.ScrollToMe();
        item?.menuButton.Select();
    }

    private sealed record ShopScrollItem(
        ShopMenuButtonBehaviour menuButton, ShopPanelBehaviour panel, ShopMenuType menuType, int numberInScroll)
    {
        /// <summary>Where the strip stands when this section starts at the viewport's left edge.</summary>
        public float position { get; set; }
    }
}
