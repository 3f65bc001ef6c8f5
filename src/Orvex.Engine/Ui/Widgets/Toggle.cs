namespace Orvex.Engine;

/// <summary>A button that every click switches on or off.</summary>
public class Toggle : Button
{
    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    /// <summary>Toggles that share a list are a choice of one: switching one on switches the others off.</summary>
    public List<Toggle>? Group { get; set; }

    /// <summary>Raised for every change, by the player or by code.</summary>
    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            Mark?.SetActive(value);
            if (value)
            {
                Group?.ForEach(member => member.IsOn = member == this);
            }

            Changed.Raise(value);
        }
    }

    protected override void OnEnabled() => Mark?.SetActive(IsOn);

    protected override void OnActivated()
    {
        IsOn = Group is not null || !IsOn;
        base.OnActivated();
    }
}
