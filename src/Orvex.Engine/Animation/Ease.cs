namespace Orvex.Engine;

/// <summary>How a motion spends its time: "in" starts gently, "out" arrives gently.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    InOutExpo,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,

    /// <summary>Stays at the start and jumps at the very end.</summary>
    Hold,
}
