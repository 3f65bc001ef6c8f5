/*
 * Builds a row for each level of the season and keeps the track and its rating bar in step with
 * the player's stars. Init must create the rows before OpenWindow measures them, sets their first
 * look and picks a scroll target. Step then glides to that target until the player touches the
 * screen, and animates rows that come into view. Profile updates move the current level forward
 * and unlock the premium cells.
 */
using static Orvex.Client.PlayerProfileBattlePass;

namespace Orvex.Client;

/// <summary>The track of levels. It runs to the first reward that waits, and lets rows pop in as they come into view.</summary>
public sealed class BattlePassScrollContentBehaviour : Behaviour
{
    private const float updateTime = 0.35f;
    private const int RowsShownAhead = 2;
    private const float NearTheStart = 0.75f;

    public required Template<BattlePassLevelBehaviour> levelPrefab;
    public required BattlePassSliderBehaviour sliderBehaviour;
    public required UiRect contentHolder;
    public required UiRect contentParent;
    public required float snapSpeed;

    private readonly List<BattlePassLevelBehaviour> currentLevels = [];
    private float timer;
    private bool ratingSetted;
    private bool isScrollingToMyRating;
    private Vector2 targetPosition;
    private Vector2 currentPosition;
    private int starsInCurrentLevel;
    private int allStars;
    private int currentLevel;

    private static ProfileInstance playerProfile => ClientWorld.Instance.Profile;

    private int treasuresCount => currentLevels.Count;

    public void Init(BinaryBattlePass binaryBattlePass, BattlePassWindowBehaviour battlePassWindow)
    {
        allStars = playerProfile.battlePass.stars;
        starsInCurrentLevel = allStars % STARS_IN_LEVEL;
        currentLevel = Math.Min(allStars / STARS_IN_LEVEL, binaryBattlePass.tresures.Count);
        // Rows are later indexed by level number, so the keys must come in order from 0.
        foreach (var level in binaryBattlePass.tresures.Keys)
        {
            currentLevels.Add(levelPrefab.Instantiate(contentHolder).Named($"Level {level}"));
            currentLevels[^1].Init(binaryBattlePass, level, currentLevel, battlePassWindow);
        }

        playerProfile.PlayerProfileUpdated.Add(OnPlayerProfileUpdated);
    }

    public void OpenWindow()
    {
        if (treasuresCount > 0)
        {
            SetUpLevels();
            SetInitialScales();
            ScrollToMyRating();
            CheckVisibleRewards();
        }
    }

    protected override void Step()
    {
        // Once the flag is set the timer no longer advances, so Step builds the bar a single time,
        // after 0.35 seconds.
        if (!ratingSetted && (timer += Time.Delta) > updateTime)
        {
            ratingSetted = true;
            BuildRatingBar();
        }

        if (isScrollingToMyRating)
        {
            // Any touch or press ends the glide, and it does not resume when the finger lifts.
            isScrollingToMyRating =
                Input.Touches.Count == 0 && !Input.AnyPressed && contentHolder.GlideTo(targetPosition, snapSpeed);
        }

        if (contentHolder.HasLeft(currentPosition))
        {
            CheckVisibleRewards();
        }
    }

    private void SetUpLevels()
    {
        // The widths read below depend on the layout having taken in the new rows. A track 2000
        // wide with 10 rows puts row 3 at -600.
        LayoutPass.Rebuild(contentHolder);
        foreach (var (place, row) in currentLevels.Index())
        {
            row.positionX = -(contentHolder.Width * place / treasuresCount);
        }
    }

    private void SetInitialScales()
    {
        foreach (var (place, row) in currentLevels.Index())
        {
            if (place < currentLevel + RowsShownAhead)
            {
                row.SetInitialNoAnimation();
            }
            else
            {
                row.SetInitialScale();
            }
        }
    }

    private void ScrollToMyRating()
    {
        // With no reward waiting the search gives -1, and row 0 is aimed at instead.
        var waiting = Math.Max(0, currentLevels.FindIndex(row => row.IsActiveToCollected));
        var halfView = contentParent.Width / 2;
        // Take a viewport of 800, 10 rows over 2000, row 3 waiting and half a level's stars: along
        // is 3.5 / 10 * 2000 = 700, wanted is 700 - 400 = 300, and X becomes -300. With row 1
        // waiting, along is 300, under 1.25 half views, so the track stays at its start.
        var along = (waiting + (float)starsInCurrentLevel / STARS_IN_LEVEL) / treasuresCount * contentHolder.Width;
        var furthest = MathF.Max(0, contentHolder.Width - contentParent.Width);
        var wanted = NearTheStart * halfView < 2 * halfView - along ? 0 : along - halfView;

        // Beyond its end the scroll view would pull the track back for ever.
        targetPosition = contentHolder.AnchoredPosition with { X = -MathF.Min(wanted, furthest) };
        isScrollingToMyRating = true;
    }

    private void CheckVisibleRewards()
    {
        currentPosition = contentHolder.AnchoredPosition;

        // A row whose left edge has just passed the viewport's is still partly in view.
        var (left, right) = (currentPosition.X + contentHolder.Width / treasuresCount, currentPosition.X - contentParent.Width);
        foreach (var row in currentLevels.Where(row => !row.isSeen && right <= row.positionX && row.positionX <= left))
        {
            row.PlayAnimationOnFirstAppearance();
        }
    }

    private void BuildRatingBar() => sliderBehaviour.SetFill(starsInCurrentLevel, currentLevel, treasuresCount);

    private void OnPlayerProfileUpdated()
    {
        CheckStars();
        CheckPremium();
    }

    private void CheckStars()
    {
        var stars = playerProfile.battlePass.stars;
        // An unchanged or lower total is ignored, so the track only moves forward.
        if (stars <= allStars)
        {
            return;
        }

        // Stops at the last row, which keeps both indexes below valid.
        var reached = Math.Min(stars / STARS_IN_LEVEL, treasuresCount - 1);
        if (currentLevel < reached)
        {
            currentLevels[currentLevel].SetPreviousState();
            currentLevels[reached].SetCurrentState();
            currentLevel = reached;
        }

        (starsInCurrentLevel, allStars) = (stars - STARS_IN_LEVEL * currentLevel, stars);
        BuildRatingBar();
    }

    private void CheckPremium()
    {
        if (playerProfile.battlePass.isPremiumBought)
        {
            currentLevels.ForEach(row => row.ActivatePremiumReward());
            // Init can leave currentLevel one past the last row, when every level is done; the
            // lookup then finds none.
            currentLevels.ElementAtOrDefault(currentLevel)?.EnablePremiumReward();
        }
    }
}
