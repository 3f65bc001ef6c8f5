/*
 * Turns a material into the two things the surface shader needs: FeaturesOf picks the switches
 * that select a program, and Apply then fills in that program's inputs. Both are stateless and
 * branch on the material's kind, so a new kind needs a look at each. Apply expects the program
 * chosen for the same material.
 */
using static Orvex.Engine.MaterialProperty;

namespace Orvex.Desktop;

/// <summary>Translates materials into the surface shader's switches and inputs.</summary>
internal static class MaterialShading
{
    /// <summary>
    /// Frames in which a glint's progress advances by 1: at frame 9, a Progress of 0.5 becomes 0.5
    /// + 9 / 45 = 0.7.
    /// </summary>
    private const float GlintFrames = 45;

    private static readonly Color SilhouetteInk = new(0.13f, 0.09f, 0.23f, 1);

    /// <summary>
    /// Only meshes are lit: a flat toon item falls through to None, and a flat grey one keeps Grey
    /// alone.
    /// </summary>
    public static ShaderFeatures FeaturesOf(Material material, bool isMesh) => material.Kind switch
    {
        MaterialKind.Toon when isMesh => ShaderFeatures.Lit,
        MaterialKind.GreyScale => isMesh ? ShaderFeatures.Lit | ShaderFeatures.Grey : ShaderFeatures.Grey,
        MaterialKind.Additive => ShaderFeatures.Additive,
        MaterialKind.Glint => ShaderFeatures.Glint,
        MaterialKind.Fluid => ShaderFeatures.Fluid,
        MaterialKind.Silhouette => ShaderFeatures.Silhouette,
        MaterialKind.Reveal => ShaderFeatures.Reveal,
        MaterialKind.Water => ShaderFeatures.Water,
        _ => ShaderFeatures.None,
    };

    public static void Apply(Material material, float opacity, ShaderProgram shader)
    {
        // White with the given alpha scales only the base colour's alpha: 0.8 at opacity 0.5 gives
        // 0.4.
        shader.Set(Uniform.BaseColor, material.BaseColor * Color.White.WithAlpha(opacity));
        shader.SetRgb(Uniform.TeamColor, material.ColorOf(TeamColor, Color.White));
        // A program keeps its inputs between draws, so a kind's inputs are set even where the
        // material lacks the property, or the previous material's would show.
        switch (material.Kind)
        {
            case MaterialKind.Toon or MaterialKind.GreyScale:
                shader.Set(Uniform.FlashColor, material.ColorOf(FlashColor));
                shader.Set(Uniform.Gloss, material.NumberOf(Gloss, 1));
                shader.Set(Uniform.OutlineWidth, material.NumberOf(OutlineWidth));
                break;
            case MaterialKind.Glint:
                shader.Set(Uniform.Progress, material.NumberOf(Progress) + material.NumberOf(FrameNumber) / GlintFrames);
                shader.Set(Uniform.AccentColor, material.ColorOf(AccentColor, Color.White));
                shader.Set(Uniform.Opacity, material.NumberOf(Opacity, 1));
                break;
            case MaterialKind.Fluid:
                var waves = material.NumberOf(Amplitude, 1);
                shader.Set(Uniform.Progress, material.NumberOf(Progress));
                shader.Set(Uniform.Fluid, new Vector3(material.NumberOf(SpendProgress), waves, material.NumberOf(Sideways)));
                break;
            case MaterialKind.Silhouette:
                // A silhouette's progress comes from EffectAmount, not from the Progress property
                // that the other kinds read.
                shader.Set(Uniform.Progress, material.NumberOf(EffectAmount, 1));
                shader.Set(Uniform.AccentColor, material.ColorOf(AccentColor, SilhouetteInk));
                shader.Set(Uniform.Opacity, material.NumberOf(Opacity, 1));
                break;
            case MaterialKind.Reveal:
                shader.Set(Uniform.Progress, material.NumberOf(Progress));
                break;
            case MaterialKind.Water:
                shader.Set(Uniform.AccentColor, material.ColorOf(AccentColor, Color.White));
                break;
        }
    }
}
