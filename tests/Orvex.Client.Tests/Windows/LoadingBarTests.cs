/*
 * Drives the loading screen with a download whose length the test sets, the class itself serving
 * as the remote content.
 */
using Orvex.Content;

namespace Orvex.Client.Tests;

public sealed class LoadingBarTests : EngineTest, IRemoteContent
{
    private float _loadSeconds;

    /// <summary>
    /// A one-second load ends at 50; half of the closing second covers half the rest, giving 75.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5f, 50)]
    [InlineData(1, 50, 0.5f, 75)]
    [InlineData(2.6f, 88, 0.5f, 94)]
    [InlineData(9, 100, 1, 100)]
    public void The_bar_goes_by_time_and_covers_the_rest_in_a_second(float loadSeconds, int atTheEnd, float later, int then)
    {
        var screen = Stage.Add(LoadingScreen.Build());
        (Catalogue.Remote, _loadSeconds) = (this, loadSeconds);
        screen.SceneLoading = Catalogue.Download("slow");

        Host.Run(loadSeconds);
        Assert.Equal(atTheEnd, screen.slider.Value, tolerance: 2f);
        Host.Run(later);
        Assert.Equal(then, screen.slider.Value, tolerance: 3f);
    }

    long IRemoteContent.DownloadSize(string label) => 1;

    IEnumerable<float> IRemoteContent.Download(string label)
    {
        // Progress stays at 0 throughout, so the bar can only move by time.
        while (Time.Now < _loadSeconds)
        {
            yield return 0;
        }
    }
}
