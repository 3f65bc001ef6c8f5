namespace Orvex.Database;

/// <summary>A text field that names something in the client's content, which the content check looks up.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ContentNameAttribute(ContentKind kind) : Attribute
{
    public ContentKind Kind { get; } = kind;
}
