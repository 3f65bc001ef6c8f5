namespace Orvex.Desktop;

/// <summary>The surface shader's inputs. Each is declared there under its name with a leading "u".</summary>
internal enum Uniform
{
    ViewProjection,
    Pose,
    Time,
    ToLight,
    ToViewer,
    Shade,
    Light,
    Rim,
    Vignette,
    Shadows,
    ShadowArea,
    Texture,
    TextureIsTopDown,
    Mask,
    MaskFlags,
    WorldToMask,
    BaseColor,
    TeamColor,
    FlashColor,
    AccentColor,
    OutlineWidth,
    Gloss,
    Progress,
    Opacity,
    Fluid,
    ImageArea,
}
