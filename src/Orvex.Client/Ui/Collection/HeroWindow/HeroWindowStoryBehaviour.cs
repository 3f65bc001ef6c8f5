/*
 * Joins a hero's second name and story into one label, the name first.
 */
namespace Orvex.Client;

/// <summary>A hero's epithet and story.</summary>
public sealed class HeroWindowStoryBehaviour : Behaviour
{
    public required Label StoryText;

    public void SetStory(string story, string secondName) => StoryText.Text = $"{secondName} - {story}";
}
