namespace Orvex.Content;

/// <summary>The bones that figures share, so that one set of clips moves them all. A figure has only those it needs.</summary>
public enum Joint
{
    Root,
    Body,
    Head,
    Eyes,
    ArmLeft,
    ArmRight,
    HandLeft,
    HandRight,
    LegLeft,
    LegRight,
    HindLeft,
    HindRight,
    WingLeft,
    WingRight,
    Tail,
    Turret,
    Barrel,
    Orbit,
}

/// <summary>Pairs the left and right bones.</summary>
public static class JointSides
{
    public static Joint Opposite(this Joint joint) => joint switch
    {
        Joint.ArmLeft or Joint.HandLeft or Joint.LegLeft or Joint.HindLeft or Joint.WingLeft => joint + 1,
        Joint.ArmRight or Joint.HandRight or Joint.LegRight or Joint.HindRight or Joint.WingRight => joint - 1,
        _ => joint,
    };
}
