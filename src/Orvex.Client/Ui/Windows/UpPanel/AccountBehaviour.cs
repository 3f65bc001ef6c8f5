/*
 * Remembers the level last taken from the profile and compares it with the current one. Init fills
 * both labels and subscribes once; when a reward particle lands, ParticlesCame takes over a higher
 * level and opens the level-up window.
 */
namespace Orvex.Client;

/// <summary>The player's name and level. The level lags behind the profile until a reward lands, which celebrates it.</summary>
public sealed class AccountBehaviour : Behaviour
{
    public required Label playerName;
    public ArenaButtonBehaviour ArenaButton = null!;
    public required Label levelText;
    public required FadeElementBehaviour AccountFade;
    public required FadeElementBehaviour ArenaFade;
    public NextRewardBehaviour NexRewardFade = null!;

    private byte _userLevel;
    private bool _isListening;

    private static ProfileInstance profile => ClientWorld.Instance.Profile;

    public void Init()
    {
        // Zero means that no level has been read yet. Later calls keep the old one, so a level
        // gained meanwhile can still be celebrated.
        if (_userLevel == 0)
        {
            NextLevel();
        }

        levelText.Text = _userLevel.ToString();
        SetName();
        // The up panel calls Init at each Setup; without the flag the handlers would pile up.
        if (!_isListening)
        {
            _isListening = true;
            profile.NameUpdateEvent.Add(SetName);
            RewardParticlesBehaviour.Instance.OnParticleCame.Add(ParticlesCame);
        }
    }

    /// <summary>The label follows at the next <see cref="Init"/>.</summary>
    public void NextLevel() => _userLevel = profile.Level.level;

    public void SetName() => playerName.Text = profile.name;

    public void ParticlesCame()
    {
        if (_userLevel != 0 && _userLevel < profile.Level.level)
        {
            // Taking the new level first makes the test above fail for the particles that follow,
            // so one gain opens the window once.
            NextLevel();
            WindowManager.Instance.LevelUpPlayerWindow();
        }
    }

    public void EnableNeReward(bool v)
    {
        NexRewardFade.isShow(v && !profile.IsBattleTutorial);
    }

    public void Enable(bool v)
    {
        AccountFade.Enable(v);
        ArenaFade.Enable(v);
    }
}
