namespace Orvex.Engine;

/// <summary>How a material colours a surface. All kinds multiply the texture, the vertex colour and the base colour.</summary>
public enum MaterialKind
{
    /// <summary>Lit in two soft steps and outlined; reads the team and flash colours. Below full alpha it is a ghost.</summary>
    Toon,

    /// <summary>Unlit and blended.</summary>
    Transparent,

    /// <summary>Unlit; adds its light to what lies behind.</summary>
    Additive,

    /// <summary>Unlit, blended and never hidden by solid things.</summary>
    Interface,

    /// <summary>An image without its colours; a solid mesh is lit as usual.</summary>
    GreyScale,

    /// <summary>An image crossed by a bright band as progress goes from 0 to 1, or the frame number from 0 to 45.</summary>
    Glint,

    /// <summary>An image filled up to the progress with a waving liquid, whose top share about to be spent is paler.</summary>
    Fluid,

    /// <summary>An image that turns into its accent colour as the effect amount goes from 0 to 1.</summary>
    Silhouette,

    /// <summary>Unlit and blended, shown only where u is below the progress.</summary>
    Reveal,

    /// <summary>A solid stream along z: base colour in the middle, accent colour and foam towards u = 0 and 1.</summary>
    Water,
}
