/*
 * Checks how units on one side are kept from playing the same clip together. MinionsSoundsManager
 * holds the registered units of both sides in static state, so the tests register units through
 * it, let them play and then ask what is still allowed or still sounding.
 */
namespace Orvex.Client.Tests;

public sealed class SoundThinningTests : EngineTest
{
    private static readonly SoundClip Clang = new(nameof(Clang), 1, () => []);
    private static readonly SoundClip Thud = new(nameof(Thud), 1, () => []);

    /// <summary>
    /// The lists outlive a test, and units left from an earlier one would bar clips here.
    /// </summary>
    public SoundThinningTests() => MinionsSoundsManager.ClearAll();

    [Fact]
    public void A_clip_that_a_unit_is_playing_is_barred_to_its_own_side_until_it_ends()
    {
        MinionsSoundsManager.AddSourceToList(Playing(Clang), isEnemy: false);
        Assert.False(MinionsSoundsManager.canPlay(isEnemy: false, Clang.Name));
        Assert.True(MinionsSoundsManager.canPlay(isEnemy: true, Clang.Name));
        Assert.True(MinionsSoundsManager.canPlay(isEnemy: false, Thud.Name));

        // The clip lasts 1 s, so it has ended by now.
        Host.Run(1.1f);
        Assert.True(MinionsSoundsManager.canPlay(isEnemy: false, Clang.Name));
    }

    [Fact]
    public void Of_all_units_that_share_a_clip_only_the_very_first_keeps_it_when_one_joins()
    {
        MinionSoundManager[] units = [Playing(null), Playing(null), Playing(null), Playing(null)];
        Array.ForEach(units, unit => MinionsSoundsManager.AddSourceToList(unit, isEnemy: true));
        foreach (var (unit, clip) in units.Zip([Clang, Clang, Thud, Thud]))
        {
            unit.PlayCustomClip(clip);
        }

        // Registering again triggers the thinning. Clang stays with the first unit alone, and both
        // Thud units fall silent, though one of them was the first with that clip.
        MinionsSoundsManager.AddSourceToList(units[0], isEnemy: true);
        Assert.Equal([Clang, null, null, null], units.Select(unit => unit.CurrentClip));
    }

    private static MinionSoundManager Playing(SoundClip? clip)
    {
        var unit = Stage.Add(new SceneObject("Unit"));
        var sounds = unit.Add(new MinionSoundManager { MinionAudioSource = unit.Add(new SoundSource()) });
        sounds.PlayCustomClip(clip);
        return sounds;
    }
}
