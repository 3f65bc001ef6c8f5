namespace Orvex.Client;

/// <summary>Snaps the heroes list to a panel, and keeps the strip of small buttons in step with it.</summary>
public sealed class HeroesScrollBehaviour : Behaviour
{
    public required SceneObject RightArrow;
    public required SceneObject LeftArrow;
    public required ScrollView scroll;
    public required HeroSmallScrollBehaviour smallScroll;

    /// <summary>The layout around the list, whose side paddings shift the panels.</summary>
    public required LineLayout MainLayout;
    public required LineLayout ContentLayout;
    public float SnapSpeed;

    /// <summary>Below this speed a released list glides to its panel.</summary>
    public float StopScrollSpeed;

    /// <summary>Below this speed a released list chooses its panel.</summary>
    public float SelectStopScrollSpeed;

    private readonly List<ScrollItem> panelsList = [];
    private readonly SortedDictionary<byte, ScrollItem> panels = [];
    private float PanelWidth;
    private float maxContentPosition;
    private float minContentPosition;
    private float boundsWidth;

    public ScrollItem? SelectedItem { get; private set; }

    public float PanelTotalWidth => PanelWidth + ContentLayout.Spacing;

    public bool NeedScrolling => maxContentPosition - minContentPosition > MainLayout.Padding.Left;

    private UiRect ContentRect => scroll.Content;

    public void SetPanelWidth(float width) => PanelWidth = width;

    public float GetScrollPosition() => scroll.HorizontalPosition;

    public void AddPanelToScrollList(HeroPanelBehaviour panel, SmallHeroButtonBehaviour smallPanel, ushort heroIndex)
    {
        PanelWidth = PanelWidth == 0 ? panel.Rect.Width : PanelWidth;
        panelsList.Add(new ScrollItem(panel, smallPanel, heroIndex));
    }

    /// <summary>Forgets the panels, and the bounds worked out for them.</summary>
    public void ClearPanelList()
    {
        panelsList.Clear();
        maxContentPosition = minContentPosition = 0;
    }

    public void BuildScrollSnaping()
    {
        panels.Clear();
        panelsList.ForEach(item => panels[item.panel.SetNumber()] = item);
        if (panelsList.Find(item => item.isSelected) is { } selected)
        {
            SetCurrentSnap(selected.panel.NumberInScroll);
        }
    }

    public void SetCurrentSnap(int number)
    {
        if (number < 0 || !panels.TryGetValue((byte)number, out var item))
        {
            return;
        }

        RightArrow.SetActive(number < panels.Count - 1);
        LeftArrow.SetActive(number != 0);
        SelectedItem?.panel.Deselect();
        SelectedItem?.smallPanel.Deselect();
        SelectedItem = item;
        item.panel.Select();
        item.smallPanel.Select();
    }

    public void SelectNext() => SetCurrentSnap((SelectedItem?.panel.NumberInScroll ?? 0) + 1);

    public void SelectPrevious() => SetCurrentSnap((SelectedItem?.panel.NumberInScroll ?? 0) - 1);

    /// <summary>
    /// Works the bounds out once for the panels listed and the view's width, not on every frame of a glide; not before
    /// the view has been laid out, and again when the window's width changes it.
    /// </summary>
    public void SetBounds()
    {
        if ((maxContentPosition != minContentPosition && scroll.Rect.Width == boundsWidth) || scroll.Rect.Width <= 0)
        {
            return;
        }

        boundsWidth = scroll.Rect.Width;

        maxContentPosition = MainLayout.Padding.Left;
        minContentPosition = maxContentPosition - PanelTotalWidth * panelsList.Count + scroll.Rect.Width;
    }

    /// <summary>Shares the scrollable length out evenly among the panels, and selects the one whose share is in view.</summary>
    public void SearchSnap()
    {
        var padding = MainLayout.Padding;
        var travelled = padding.Left - ContentRect.AnchoredPosition.X;
        var step = (int)((ContentRect.Width - (scroll.Rect.Width - padding.Total.X)) / Math.Max(panels.Count, 1));
        if (travelled < 0)
        {
            SetCurrentSnap(0);
        }
        else if (step > 0)
        {
            SetCurrentSnap(Math.Min((int)(travelled / step), panels.Count - 1));
        }
    }

    protected override void Step()
    {
        var speed = MathF.Max(MathF.Abs(scroll.Velocity.X), MathF.Abs(smallScroll.Velocity.X));
        KeepStripInStep();
        var isHeld = Input.IsHeld(Key.MouseLeft);
        if (!isHeld && speed < StopScrollSpeed)
        {
            GlideToSelected();
        }
        else if (isHeld ? speed != 0 : speed < SelectStopScrollSpeed)
        {
            SearchSnap();
        }
    }

    private void KeepStripInStep()
    {
        if (smallScroll.isScrolling && smallScroll.Content.Width > smallScroll.Viewport.Width)
        {
            scroll.HorizontalPosition = smallScroll.HorizontalPosition;
        }
        else
        {
            smallScroll.HorizontalPosition = scroll.HorizontalPosition;
        }
    }

    private void GlideToSelected()
    {
        if (SelectedItem is null)
        {
            return;
        }

        SetBounds();
        var centred = MainLayout.Padding.Left - PanelTotalWidth * SelectedItem.panel.NumberInScroll
            + (this.Rect.Width - PanelTotalWidth) / 2;
        var target = Maths.Clamp(centred, minContentPosition, maxContentPosition);
        var share = Maths.Clamp01(SnapSpeed);
        var place = ContentRect.AnchoredPosition;
        ContentRect.AnchoredPosition = place with { X = Maths.Lerp(place.X, target, share * share * (3 - 2 * share)) };
        scroll.Velocity = default;
    }

    /// <summary>One hero's panel and small button.</summary>
    public sealed record ScrollItem(HeroPanelBehaviour panel, SmallHeroButtonBehaviour smallPanel, ushort hero_index)
    {
        public bool isSelected => panel.Selected;
    }
}

/// <summary>The scroll view of the strip of small hero buttons.</summary>
public sealed class HeroSmallScrollBehaviour : ScrollView
{
    public bool isScrolling => IsDragged;
}
