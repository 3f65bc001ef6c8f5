namespace Orvex.Client;

/// <summary>The row of stars in the game-over window, which fills one by one.</summary>
public sealed class StarsControllerBehaviour : Behaviour
{
    public const string FlyState = "MyToCenter";

    private const float SecondsPerStar = 0.35f;

    public required Sprite validStar;
    public required Sprite notValidStar;

    public IEnumerable<Wait> SetStars(int countOfValidStars)
    {
        foreach (var (index, slot) in Object.GetAllInChildren<StarEmptyBehaviour>().Index())
        {
            slot.image.Sprite = index < countOfValidStars ? validStar : notValidStar;
            if (index < countOfValidStars)
            {
                slot.Win();
                yield return Wait.Seconds(SecondsPerStar);
            }
        }
    }
}

/// <summary>One slot of the row of stars.</summary>
public sealed class StarEmptyBehaviour : Behaviour
{
    public required Image image;

    /// <summary>Disabled until the star is won.</summary>
    public required Animator animator;
    public required SoundSource source;
    public bool canFly;

    public void Win()
    {
        animator.Enabled = true;
        source.Play();
        if (canFly)
        {
            animator.Play(StarsControllerBehaviour.FlyState);
        }
    }
}
