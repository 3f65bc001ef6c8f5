using System.Text.RegularExpressions;

namespace Orvex.Client;

/// <summary>The ways of showing a number, a faded model and a particle effect that the screens share.</summary>
public static partial class OrvexHelpers
{
    /// <summary>Groups the digits that end a text in threes: "1234567" becomes "1 234 567".</summary>
    public static string FormatByDigits(string text) => DigitBeforeGroups().Replace(text, "$1 ");

    /// <summary>How many of a thing a reward or an offer holds, written alike on every screen: "×1 200".</summary>
    public static string Amount(string count) => $"<size=60%>×</size>{FormatByDigits(count)}";

    /// <summary>Cuts a value down to a number of decimals.</summary>
    public static float GetNiceValue(float value, byte charsAfterComma)
    {
        var scale = MathF.Pow(10, charsAfterComma);
        return MathF.Floor(value * scale) / scale;
    }

    /// <summary>Changes the shared materials below an object, and so everything else that uses them.</summary>
    public static void SetAlpha(SceneObject? gameObject, float alpha)
    {
        if (gameObject.Exists())
        {
            gameObject.GetAllInChildren<Renderer>(includeInactive: true)
                .ForEach(renderer => SetAlpha(renderer.SharedMaterials, alpha));
        }
    }

    /// <summary>Gives every renderer below an object its own copy of a material, at that alpha.</summary>
    public static void SetAlpha(SceneObject gameObject, float alpha, Material material)
    {
        foreach (var renderer in gameObject.GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.SharedMaterial = material;
            SetAlpha(renderer, alpha);
        }
    }

    /// <summary>Changes one renderer's own materials.</summary>
    public static void SetAlpha(Renderer renderer, float alpha) => SetAlpha(renderer.Materials, alpha);

    public static void TurnParticlesOn(SceneObject gameObject) =>
        gameObject.GetAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(particles => particles.Play());

    public static void TurnParticlesOff(SceneObject gameObject) =>
        gameObject.GetAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(particles => particles.Stop());

    private static void SetAlpha(IReadOnlyList<Material> materials, float alpha)
    {
        foreach (var material in materials)
        {
            material.BaseColor = material.BaseColor.WithAlpha(alpha);
        }
    }

    [GeneratedRegex(@"(\d)(?=(\d{3})+$)")]
    private static partial Regex DigitBeforeGroups();
}
