namespace Orvex.Engine;

/// <summary>
/// A reference that only some operations of its behaviour read: content must set it wherever an animation calls one of them,
/// and may leave it out elsewhere.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NeededByAttribute(params string[] operations) : Attribute
{
    public IReadOnlyList<string> Operations { get; } = operations;
}
