namespace Orvex.Client;

/// <summary>The things that the panel along the top of the menus can show.</summary>
[Flags]
public enum UpPanelItem
{
    None = 0,
    Account = 1,
    Rating = 2,
    Soft = 4,
    Hard = 8,
    Settings = 16,
    BackButton = 32,
    HomeButton = 64,
    PlusButtons = 256,
}
