/*
 * Checks the catalogue of synthesised clips: which ids have any, how long and loud they are, and
 * when the work of making them is done. Creating the library and registering its clips costs no
 * synthesis; samples are made when they are read, or ahead of time by Prewarm.
 */
using Ringroad.Engine.Audio;

namespace Ringroad.Game.Tests.Sound;

public sealed class GameSoundLibraryTests
{
    /// <summary>
    /// Ids in this list must have no clips. The comparison in the first test works both ways, so
    /// giving one of them a clip means taking it out of here.
    /// </summary>
    private static readonly SoundId[] NeverPlayed =
        [SoundId.None, SoundId.PopUpAppear, SoundId.ChatBoxAppear, SoundId.DialogAppear];

    [Fact]
    public void EveryEffectThatIsPlayedHasItsOwnClipsAndTheOthersNone()
    {
        var library = new GameSoundLibrary();

        foreach (var id in Enum.GetValues<SoundId>())
            Assert.True(NeverPlayed.Contains(id) == (library.Effects(id).Count == 0), id.ToString());
        Assert.Equal(2, library.Effects(SoundId.TapOnButton).Count);
        Assert.InRange(library.Effects(SoundId.ItemTouchTalk).Count, 2, 3);
        var names = library.AllClips.Select(c => c.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Fact]
    public void BuildingAndRegisteringTheCatalogueSynthesisesNothing()
    {
        using var scene = new SoundScene().WithManager();
        var library = new GameSoundLibrary();

        scene.AddRegister(library.CreateSoundItems(), library.CreateMusicItems());
        scene.Seconds(0.1f);

        Assert.DoesNotContain(library.AllClips, c => c.IsLoaded);
        // The dictionary has one key per id, so the two clips of TapOnButton count once.
        Assert.Equal(library.SoundIds.Count(), scene.Manager._SoundDictionary.Count);
    }

    [Fact]
    public void EveryEffectIsAudibleBelowFullScaleAndUnlikeEveryOther()
    {
        var library = new GameSoundLibrary();
        var effects = library.SoundIds.SelectMany(library.Effects).ToList();

        foreach (var clip in effects)
        {
            var samples = clip.Samples;
            // The bounds are sample counts for 0.03 and 1.5 seconds.
            Assert.InRange(samples.Length, Synth.SampleCount(0.03f), Synth.SampleCount(1.5f));
            Assert.InRange(Mixdown.Peak(samples), 0.5f, 0.72f);
        }
        // Starting at i + 1 compares each pair once and spares a clip from being compared with
        // itself.
        for (int i = 0; i < effects.Count; i++)
            for (int j = i + 1; j < effects.Count; j++)
                Assert.False(effects[i].Samples.AsSpan().SequenceEqual(effects[j].Samples), $"{effects[i].Name} = {effects[j].Name}");
    }

    [Fact]
    public async Task PrewarmSynthesisesTheWholeCatalogueInTheBackground()
    {
        var library = new GameSoundLibrary();

        var prewarm = library.Prewarm();
        Assert.Same(prewarm, library.Prewarm());

        // The limit turns a stuck synthesis into a failed test instead of an endless wait.
        await prewarm.WaitAsync(TimeSpan.FromMinutes(2));
        Assert.All(library.AllClips, c => Assert.True(c.IsLoaded, c.Name));
    }
}
