/*
 * Dresses the end of a battle in one of two sets of image, text, colours and sound. SetMainView
 * has to come first: it picks the clip that PlayMusic plays and tints the emitters that
 * ActiveParticles later switches on. GameOverWindowBehaviour calls the three at separate steps of
 * its sequence.
 */
namespace Orvex.Client;

/// <summary>The banner, the music and the particles that tell a victory from a defeat.</summary>
public sealed class BattleOutcomeBehaviour : Behaviour
{
    public required Image substrateResult;
    public required Label textResult;
    public required Image taptoContinueBack;
    public required SceneObject particlesResultContainer;
    public required SceneObject victoryConfettiFirst;
    public required SceneObject victoryConfettiSecond;
    public required SceneObject victoryConfettiShower;
    public required Sprite victoryImage;
    public required Sprite defeatImage;
    public required SoundSource audioSourceEndBattle;
    public required SoundClip victoryClip;
    public required SoundClip defeatClip;
    public Color victoryTextColor;
    public Color tapToContinueVictoryDrawBackColor;
    public Color tapToContinueEdefatColorBackColor;

    private SoundClip? clip;

    public void SetMainView(bool victory)
    {
        substrateResult.Sprite = victory ? victoryImage : defeatImage;
        clip = victory ? victoryClip : defeatClip;
        textResult.Text = Locales.Get(victory ? Texts.Victory : Texts.Defeat);
        textResult.Color = victory ? victoryTextColor : Color.White;
        taptoContinueBack.Color = victory ? tapToContinueVictoryDrawBackColor : tapToContinueEdefatColorBackColor;
        if (!victory)
        {
            // Inactive emitters are included because the container may be off until
            // ActiveParticles; a victory leaves the emitters' own colours.
            particlesResultContainer.GetAllInChildren<ParticleEmitter>(includeInactive: true)
                .ForEach(particles => particles.StartColor = tapToContinueEdefatColorBackColor);
        }
    }

    public void PlayMusic() => audioSourceEndBattle.Play(clip);

    public void ActiveParticles(bool victory)
    {
        // The container is shown for a defeat too, with its tinted emitters, while the three
        // confetti objects need a victory.
        particlesResultContainer.SetActive(true);
        victoryConfettiFirst.SetActive(victory);
        victoryConfettiSecond.SetActive(victory);
        victoryConfettiShower.SetActive(victory);
    }
}
