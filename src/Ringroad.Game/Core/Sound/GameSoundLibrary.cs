using Ringroad.Engine.Audio;

namespace Ringroad.Game;

/// <summary>
/// The game's clip catalogue: every effect that is ever played and the music loop. Clips are lazy, so
/// building the catalogue costs nothing; each synthesises on first play, or all of them at once on a
/// background thread through <see cref="Prewarm"/>. One catalogue serves the whole process.
/// </summary>
public sealed class GameSoundLibrary
{
    private static readonly Lazy<GameSoundLibrary> s_shared = new(() => new GameSoundLibrary());

    private readonly Dictionary<SoundId, AudioClip[]> _effects;
    private readonly object _gate = new();
    private Task? _prewarm;

    public GameSoundLibrary()
    {
        _effects = new Dictionary<SoundId, AudioClip[]>
        {
            [SoundId.ExploseGold] = [Clip("explose_gold", RewardClips.ExploseGold)],
            [SoundId.MergeCompleted] = [SoundBank.Merge()],
            [SoundId.TapOnCraft] = [Clip("tap_craft", ItemClips.TapOnCraft)],
            [SoundId.BoxOpen] = [SoundBank.BoxOpen()],
            [SoundId.BoxAppear] = [SoundBank.BoxDrop()],
            [SoundId.TapOnButton] = [SoundBank.TapA(), SoundBank.TapB()],
            [SoundId.Backward] = [SoundBank.Backward()],
            [SoundId.Diamonds] = [Clip("diamonds", RewardClips.Diamonds)],
            [SoundId.Coins] = [SoundBank.Coins()],
            [SoundId.Stars] = [Clip("stars", RewardClips.Stars)],
            [SoundId.LuckyRewardAppear] = [Clip("lucky_reward", RewardClips.LuckyRewardAppear)],
            [SoundId.TapOnItem] = [Clip("tap_item", ItemClips.TapOnItem)],
            [SoundId.PutItemsEarning] = [Clip("put_item_earning", ItemClips.PutItemsEarning)],
            [SoundId.PutItemsBack] = [Clip("put_item_back", ItemClips.PutItemsBack)],
            [SoundId.ItemTouchTalk] =
            [
                Clip("item_talk_up", ItemClips.TalkUp),
                Clip("item_talk_up_down", ItemClips.TalkUpDown),
                Clip("item_talk_double", ItemClips.TalkDouble),
            ],
            [SoundId.WelcomeBackDialog] = [Clip("welcome_back", InterfaceClips.WelcomeBackDialog)],
            [SoundId.BalloonClick] = [Clip("balloon_pop", InterfaceClips.BalloonClick)],
            [SoundId.UpgradeLevelUp] = [Clip("upgrade_level_up", RewardClips.UpgradeLevelUp)],
            [SoundId.PlayerLevelUp] = [SoundBank.LevelUp()],
            [SoundId.ClickSpin] = [Clip("spin_click", InterfaceClips.ClickSpin)],
            [SoundId.OfflineGetCoins] = [Clip("offline_coins", RewardClips.OfflineGetCoins)],
            [SoundId.NoticeMissionCompleted] = [Clip("mission_notice", InterfaceClips.NoticeMissionCompleted)],
            [SoundId.ClaimReward] = [Clip("claim_reward", RewardClips.ClaimReward)],
            [SoundId.NewItems] = [Clip("new_item", RewardClips.NewItems)],
        };
        Music = SoundBank.MusicBackground();
    }

    public static GameSoundLibrary Shared => s_shared.Value;

    /// <summary>The background loop.</summary>
    public AudioClip Music { get; }

    /// <summary>The identifiers that have clips, in identifier order.</summary>
    public IEnumerable<SoundId> SoundIds => _effects.Keys.OrderBy(id => id);

    /// <summary>The clips of one effect; empty for one that is never played.</summary>
    public IReadOnlyList<AudioClip> Effects(SoundId id) => _effects.TryGetValue(id, out var clips) ? clips : [];

    /// <summary>Every clip: the effects in identifier order, then the music.</summary>
    public IEnumerable<AudioClip> AllClips => SoundIds.SelectMany(Effects).Append(Music);

    /// <summary>A register's entries: one per effect clip.</summary>
    public SoundProperties[] CreateSoundItems() =>
        SoundIds.SelectMany(id => Effects(id).Select(clip => new SoundProperties(id, clip))).ToArray();

    public MusicProperties[] CreateMusicItems() => [new MusicProperties(MusicId.Background, Music)];

    /// <summary>
    /// Synthesises every clip off the main thread: the music on one worker, the effects in turn on
    /// another. Returns the same task on every call.
    /// </summary>
    public Task Prewarm()
    {
        lock (_gate)
        {
            return _prewarm ??= Task.WhenAll(
                Task.Run(() => Load(Music)),
                Task.Run(() =>
                {
                    foreach (var clip in SoundIds.SelectMany(Effects)) Load(clip);
                }));
        }
    }

    // A broken recipe must not take the others with it; the clip then plays as nothing.
    private static void Load(AudioClip clip)
    {
        try { clip.EnsureLoaded(); }
        catch (Exception) { }
    }

    private static AudioClip Clip(string name, Func<float[]> recipe) => new(name, recipe);
}
