namespace Orvex.Engine;

/// <summary>Tells the parent's layout how to treat this child.</summary>
public sealed class LayoutItem : Component
{
    public bool IsIgnored { get; set; }

    /// <summary>
    /// Above 0, the child's length along a row or column is this part of the room that the fixed children leave.
    /// </summary>
    public float Flex { get; set; }
}
