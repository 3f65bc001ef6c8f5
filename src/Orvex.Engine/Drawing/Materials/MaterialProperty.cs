namespace Orvex.Engine;

/// <summary>The names of the material properties that drawing reads.</summary>
public static class MaterialProperty
{
    public const string BaseColor = "_BaseColor";
    public const string TeamColor = "_color_accessories";

    /// <summary>Laid over a lit surface, as strongly as its alpha says.</summary>
    public const string FlashColor = "_FlashColor";

    /// <summary>The second colour of a glint, a silhouette or water.</summary>
    public const string AccentColor = "_AccentColor";

    /// <summary>In world units, for an unscaled mesh.</summary>
    public const string OutlineWidth = "_OutlineWidth";

    /// <summary>Scales the highlight and the rim: 1 unless set, and 0 for a matt surface.</summary>
    public const string Gloss = "_Gloss";

    public const string Progress = "_Progress";
    public const string FrameNumber = "_frameNumber";
    public const string SpendProgress = "_SpendProgress";

    /// <summary>The height of a fluid's waves, in hundredths of the image.</summary>
    public const string Amplitude = "_AmplitudeMultiplier";

    /// <summary>1 makes a fluid fill from the left instead of from the bottom.</summary>
    public const string Sideways = "_Sideways";

    public const string EffectAmount = "_EffectAmount";

    /// <summary>Fades a silhouette, or the image under a glint's band: 1 unless set.</summary>
    public const string Opacity = "_Opacity";
}
