namespace Orvex.Content;

/// <summary>
/// The deck panel's row, left to right: the hero, the four columns of slots and the sidebar. A wider panel adds the same
/// width to every gap of the row, its edges included.
/// </summary>
internal sealed class DeckRow
{
    public required UiRect[] Hero;
    public required GridLayout Slots;
    public required UiRect Sidebar;
    public required float HeroWidth;
    public required float SlotWidth;
    public required float SidebarWidth;

    /// <summary>The gaps at the layout's own width: before the hero, before each slot column, before the sidebar, after it.</summary>
    public required float[] Gaps;

    /// <summary>The centres of the row's parts, from the panel's middle, at a width of the panel.</summary>
    public static float[] Centres(float width, float[] sizes, float[] gaps)
    {
        var extra = (width - sizes.Sum() - gaps.Sum()) / gaps.Length;
        var (x, centres) = (-width / 2, new float[sizes.Length]);
        for (var i = 0; i < sizes.Length; i++)
        {
            x += gaps[i] + extra;
            centres[i] = x + sizes[i] / 2;
            x += sizes[i];
        }

        return centres;
    }

    public float[] Sizes => [HeroWidth, SlotWidth, SlotWidth, SlotWidth, SlotWidth, SidebarWidth];

    public void Spread(float width)
    {
        var centres = Centres(width, Sizes, Gaps);
        Array.ForEach(Hero, part => part.AnchoredPosition = part.AnchoredPosition with { X = centres[0] });
        Slots.Spacing = Slots.Spacing with { X = centres[2] - centres[1] - SlotWidth };
        Slots.Rect.AnchoredPosition = Slots.Rect.AnchoredPosition with { X = (centres[1] + centres[4]) / 2 };
        Sidebar.AnchoredPosition = Sidebar.AnchoredPosition with { X = centres[5] };
    }
}
