namespace Orvex.Client;

/// <summary>A hint bubble whose arrow follows an element of the interface, for as long as that is shown.</summary>
public sealed class PopupMessageBehaviour : Behaviour
{
    public required UiRect TopArrow;
    public required UiRect BottomArrow;
    public required UiRect RightDownArrow;
    public required UiRect RightArrow;
    public required Label Text;

    private UiRect? target;
    private UiRect? currentArrow;

    /// <summary>From the target's pivot to the arrow's tip, in canvas units.</summary>
    private Func<Vector2> positionShiftMethod = () => Vector2.Zero;

    private UiRect[] Arrows => [TopArrow, BottomArrow, RightDownArrow, RightArrow];

    public void ShowTextAtBottomFrom(string text, UiRect from) => Show(text, from, TopArrow, () => new(0, -from.Height / 2));

    public void ShowTextAtTopFrom(string text, UiRect from) => Show(text, from, BottomArrow, () => new(0, from.Height / 2));

    public void ShowTextAtLeftFrom(string text, UiRect from) => Show(text, from, RightArrow, () => new(-from.Width / 2, 0));

    /// <summary>Unlike the others, this keeps a distance that depends on the bubble's size rather than the target's.</summary>
    public void ShowTextAtLeftTopFrom(string text, UiRect from) =>
        Show(text, from, RightDownArrow, () => new(-this.Rect.Width / 2, this.Rect.Height / 2));

    public void Hide()
    {
        Object.SetActive(false);
        Array.ForEach(Arrows, arrow => arrow.Object.SetActive(false));
    }

    protected override void Step()
    {
        Place();
        if (target is { Object.IsActive: false })
        {
            Hide();
        }
    }

    private void Show(string text, UiRect from, UiRect arrow, Func<Vector2> shift)
    {
        Object.SetActive(true);
        Array.ForEach(Arrows, each => each.Object.SetActive(each == arrow));
        Text.Text = text;
        (target, currentArrow, positionShiftMethod) = (from, arrow, shift);
        LayoutPass.Rebuild(this);
        Place();
    }

    private void Place()
    {
        if (target is not null && currentArrow is not null)
        {
            var canvasScale = this.Rect.Canvas?.Root.Object.Scale.Y ?? 1;
            var tip = target.Object.Position + (positionShiftMethod() * canvasScale).AtDepth();
            Object.Position += tip - currentArrow.Object.Position;
        }
    }
}
