namespace Orvex.Client;

/// <summary>Something that has happened in the menus. It counts for the scenario in one frame only.</summary>
public record struct MenuEventInstance(MenuTutorialEventTrigger trigger)
{
    public static Entity Raise(MenuTutorialEventTrigger trigger) => ClientWorld.Instance.Create(new MenuEventInstance(trigger));
}
