using Ringroad.Engine.Tasks;

namespace Ringroad.Game;

/// <summary>Runs one timed earning routine per item resting on the board.</summary>
public sealed class GameIdleAction : Singleton<GameIdleAction>
{
    /// <summary>The shortest idle period: a period of zero or less (a broken row) would earn every frame.</summary>
    public const float MinIdlePeriod = 0.5f;

    /// <summary>Chance that an idle earning also plays the item's chatter.</summary>
    public const float TalkChance = 0.25f;

    /// <summary>The items earning at rest; entry i runs the routine of handle i.</summary>
    public readonly List<IIdle> idle_object = new();
    public readonly List<TaskHandle> handle_idle_enumerator = new();

    /// <summary>Starts idle earning of an item every <paramref name="time"/> seconds; an item already listed is left alone.</summary>
    public void RegisterIdle(IIdle iIdle, float time)
    {
        ArgumentNullException.ThrowIfNull(iIdle);
        if (idle_object.Contains(iIdle)) return;
        idle_object.Add(iIdle);
        handle_idle_enumerator.Add(StartTask(enumerator_idle(iIdle, time)));
    }

    /// <summary>Stops idle earning of an item; one that is not listed is ignored.</summary>
    public void UnRegisterIdle(IIdle idle)
    {
        int index = idle_object.IndexOf(idle);
        if (index < 0) return;
        StopTask(handle_idle_enumerator[index]);
        idle_object.RemoveAt(index);
        handle_idle_enumerator.RemoveAt(index);
    }

    /// <summary>A new idle routine at its first step; the period is raised to <see cref="MinIdlePeriod"/> when shorter.</summary>
    public IdleRoutine enumerator_idle(IIdle iIdle, float time) =>
        new(this, iIdle, time >= MinIdlePeriod ? time : MinIdlePeriod);

    /// <summary>One idle step's sounds.</summary>
    internal void PlayEarnSounds()
    {
        this.PlayAudioSound(SoundId.TapOnItem);
        if (Host.Random.Value() < TalkChance) this.PlayAudioSound(SoundId.ItemTouchTalk);
    }

    internal float RandomStagger() => Host.Random.Value();
}
