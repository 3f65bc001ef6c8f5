namespace Orvex.Engine;

/// <summary>
/// Labels that show one font size: the smallest at which any running member fits, so that neighbours match. Give each member
/// the same <see cref="Label.FontSize"/>.
/// </summary>
public sealed class TextSizeGroup
{
    internal List<Label> Members { get; } = [];

    internal float SizeFor(Label label)
    {
        var size = label.FontSize;
        foreach (var member in Members)
        {
            if (member.IsRunning && member.Text.Length > 0)
            {
                size = Math.Min(size, member.OwnSize);
            }
        }

        return size;
    }
}
