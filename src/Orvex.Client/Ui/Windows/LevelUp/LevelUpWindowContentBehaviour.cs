/*
 * Fills the level-up texts from the profile, then puts them in the unseen state from which the
 * animations start.
 */
namespace Orvex.Client;

/// <summary>The texts of the level-up window, and how they stand before they are brought on.</summary>
public sealed class LevelUpWindowContentBehaviour : Behaviour
{
    public required Label levelIndex;
    public required Label subtitleText;
    public required SceneObject title;
    public required SceneObject subtitle;
    public required SceneObject level;
    public required Label alphaText;
    public required Image alphaImage;
    public required SoundSource audioSource;

    public void Init(ProfileInstance profile)
    {
        levelIndex.Text = profile.Level.level.ToString();
        subtitleText.Text = Locales.Get(Texts.LevelReached, $"<#E7CA00><size=140%>{profile.Level.level}</size></color>");
    }

    /// <summary>
    /// Called before the animators are enabled; later it would wipe out what they have already
    /// shown.
    /// </summary>
    public void SetItemsBeforeAnimation()
    {
        title.LocalScale = subtitle.LocalScale = level.LocalScale = Vector3.Zero;
        alphaText.Alpha = alphaImage.Alpha = 0;
        // The menu music's fade is given the clip's length, or 0 without a clip.
        SoundManager.Instance.FadeOutMenuMusic(audioSource.Clip?.Length ?? 0);
    }
}
