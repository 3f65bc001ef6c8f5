/*
 * Labels the editor's fields and its two buttons with locale keys, 4800 to 4811 without a gap. The
 * Sandbox prefix is needed, as Level and Save are already constants of the same class and a
 * repeated name would not compile.
 */
namespace Orvex.Client;

// The sandbox's unit editor.
public static partial class Texts
{
    public const string SandboxLevel = "locale:4800";
    public const string SandboxCount = "locale:4801";
    public const string SandboxHealth = "locale:4802";
    public const string SandboxDamage = "locale:4803";
    public const string SandboxPeriod = "locale:4804";
    public const string SandboxHit = "locale:4805";
    public const string SandboxAggro = "locale:4806";
    public const string SandboxBulletSpeed = "locale:4807";
    public const string SandboxSpeed = "locale:4808";
    public const string SandboxCollider = "locale:4809";
    public const string SandboxSave = "locale:4810";
    public const string SandboxCancel = "locale:4811";
}
