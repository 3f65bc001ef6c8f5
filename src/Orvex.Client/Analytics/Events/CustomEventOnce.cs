namespace Orvex.Client;

/// <summary>The events that a player causes only once. The observer remembers them by their position in the list.</summary>
public static class CustomEventOnce
{
    public static readonly CustomEventTypes[] UniqueEventsList =
        [CustomEventTypes.FirstOpen, CustomEventTypes.CompleteRegistration, CustomEventTypes.FirstLoadComplete];

    public static void SaveCustomEventOnce(byte index) => UserCommand.OnceEventSent.SendByte(index);
}
