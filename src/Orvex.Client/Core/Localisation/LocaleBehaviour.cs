namespace Orvex.Client;

/// <summary>Translates the key in its object's label, once, when it is first shown.</summary>
public sealed class LocaleBehaviour : Behaviour
{
    protected override void OnFirstShown()
    {
        if (Get<Label>() is { Text.Length: > 0 } label)
        {
            label.Text = Locales.Get(label.Text);
        }
    }
}
