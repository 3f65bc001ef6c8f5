namespace Orvex.Content;

/// <summary>What a button or a ribbon means, which decides its colour.</summary>
public enum Tone
{
    /// <summary>Gold: the one thing that the screen is for.</summary>
    Primary,

    /// <summary>Green: buy, upgrade, take.</summary>
    Positive,

    /// <summary>Blue: an ordinary choice.</summary>
    Calm,

    /// <summary>Red: leave, remove, close.</summary>
    Danger,

    /// <summary>Purple: premium and rare things.</summary>
    Special,

    /// <summary>Violet, like the panels: tabs and navigation.</summary>
    Quiet,

    /// <summary>Grey: not available.</summary>
    Off,
}
