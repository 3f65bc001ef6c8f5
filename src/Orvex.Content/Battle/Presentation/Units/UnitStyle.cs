namespace Orvex.Content;

/// <summary>How one kind of unit sounds, shoots and comes apart.</summary>
/// <param name="Remains">The colour of the pieces that it leaves.</param>
internal sealed record UnitStyle(Bulk Bulk, Color Remains)
{
    public SoundClip? Hit { get; init; }

    public Shot? Shot { get; init; }

    public SoundClip? Footstep { get; init; }

    public SoundClip? Skill { get; init; }

    public HeroVoice? Voice { get; init; }

    /// <summary>Its attack clip fills the whole time from one attack to the next.</summary>
    public bool NeverRests { get; init; }
}

/// <summary>What follows from a unit's size. Those that do not fall over when they die just burst.</summary>
internal sealed record Bulk(SoundClip Appear, SoundClip? Footstep, SoundClip Die, bool FallsOver)
{
    public static Bulk Small { get; } = new(Sounds.Appear, Footstep: null, Sounds.DeathSmall, FallsOver: false);

    public static Bulk Medium { get; } = new(Sounds.Appear, Sounds.Step, Sounds.Death, FallsOver: true);

    public static Bulk Huge { get; } = new(Sounds.AppearHeavy, Sounds.StepHeavy, Sounds.DeathHeavy, FallsOver: true);

    public static Bulk Structure { get; } = new(Sounds.Build, Footstep: null, Sounds.Crumble, FallsOver: false);
}
