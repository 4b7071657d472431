using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>A scene's clips: registered with the sound manager when it becomes active.</summary>
public sealed class SoundRegister : Behaviour
{
    public SoundProperties[] soundItems = [];
    public MusicProperties[] musicItems = [];

    /// <summary>Takes the clips back out when the register becomes inactive.</summary>
    public bool IsAutomaticClear;

    protected override void OnEnable()
    {
        var manager = SoundManager.InstanceAwake();
        if (manager is null) return;
        foreach (var item in soundItems) manager.RegisterSound(item);
        foreach (var item in musicItems) manager.RegisterMusic(item);
    }

    protected override void OnDisable()
    {
        if (IsAutomaticClear) Clear();
    }

    public void Clear()
    {
        var manager = SoundManager.InstanceAwake();
        if (manager is null) return;
        foreach (var item in soundItems) manager.RemoveSound(item);
        foreach (var item in musicItems) manager.RemoveMusic(item);
    }
}
