/*
 * Shows a skill's icon, found in the atlas by the name in its record, and keeps that record for
 * others to read.
 */
namespace Orvex.Client;

/// <summary>A hero skill's icon in its frame.</summary>
public sealed class SkillViewBehaviour : Behaviour
{
    public required Image Icon;
    public required Image Frame;

    public BinarySkill binaryData { get; private set; }

    public Image IconContent => Icon;

    public void Init(BinarySkill binarySkill)
    {
        binaryData = binarySkill;
        Icon.Sprite = VisualContent.Instance.SkillsIconsAtlas.Find(binarySkill.icon);
    }

    /// <summary>
    /// Turning it off sets both materials to null, so a material set by other means is lost too.
    /// </summary>
    public void MakeGray(bool toggle) =>
        Icon.Material = Frame.Material = toggle ? VisualContent.Instance.GrayScaleMaterial : null;
}
