namespace Orvex.Client;

/// <summary>Makes a click on the language field step to the next language.</summary>
public sealed class DropDownHandler : Behaviour, IClickListener
{
    public const string ListName = "Dropdown List";

    private const float PollSeconds = 0.05f;

    public required DropDown tmp_dropdown;
    public required SettingsWindowBehaviour settings;

    public void OnClicked(PointerState pointer) => settings.OnSelectLangue();

    /// <summary>Waits for the list to unfold, then lets it sort with the window.</summary>
    public IEnumerable<Wait> Show()
    {
        while (!tmp_dropdown.IsExpanded)
        {
            yield return Wait.Seconds(PollSeconds);
        }

        if (Object.Find(ListName)?.Get<Canvas>() is { } list && Get<Canvas>() is not null)
        {
            (list.SortingLayer, list.SortingOrder) = (null, null);
        }
    }
}
