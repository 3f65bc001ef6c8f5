namespace Orvex.Engine;

/// <summary>Shows one of several options, and on a click unfolds a list to choose another from.</summary>
public class DropDown : Button
{
    public required Label Caption;

    /// <summary>A hidden child with a layout, which is filled with the options each time it is shown.</summary>
    public required SceneObject List;

    /// <summary>Builds the detached row of an option, given its text and whether it is the chosen one.</summary>
    public required Func<string, bool, Button> BuildRow;

    private readonly List<Button> _rows = [];

    /// <summary>Raised for every change, by the player or by code.</summary>
    public Signal<int> Changed { get; } = new();

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Choose(Selected);
        }
    } = [];

    public int Selected
    {
        get;
        set
        {
            var before = field;
            field = Maths.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            ShowCaption();
            if (field != before)
            {
                Changed.Raise(field);
            }
        }
    }

    public bool IsExpanded => List is { ActiveSelf: true };

    public void Expand()
    {
        Collapse();
        foreach (var (index, option) in Options.Index())
        {
            var row = BuildRow(option, index == Selected);
            row.Clicked.Add(() => Choose(index));
            _rows.Add(row);
        }

        LayoutPass.Rebuild(List.Holding(_rows));
        List.SetActive(true);
    }

    public void Collapse()
    {
        _rows.ForEach(row => row.Object.DestroyNow());
        _rows.Clear();
        List?.SetActive(false);
    }

    protected override void OnActivated()
    {
        if (IsExpanded)
        {
            Collapse();
        }
        else
        {
            Expand();
        }

        base.OnActivated();
    }

    protected override void OnEnabled() => Choose(Selected);

    protected override void Step()
    {
        if (IsExpanded && Input.AnyPressed && Pointers.Focus?.IsWithin(Object) != true)
        {
            Collapse();
        }
    }

    private void Choose(int index)
    {
        Collapse();
        Selected = index;
    }

    private void ShowCaption() => Caption?.Text = Options.ElementAtOrDefault(Selected) ?? "";
}
