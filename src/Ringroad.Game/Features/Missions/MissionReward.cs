/*
 * Shows one reward in a cell that MissionItems takes from a pool and reuses. It disables its
 * cells, then fills and enables one per reward, so surplus cells stay hidden.
 */
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>One reward of a mission row: its icon and its amount.</summary>
public sealed class MissionReward : Behaviour
{
    public UiImage? _RewardIcon;
    public UiText? _RewardValue;

    public MissionReward SetValue(string text)
    {
        if (_RewardValue is not null) _RewardValue.Text = text;
        return this;
    }

    public MissionReward SetIcon(Sprite? sprite)
    {
        // Null clears the picture.
        if (_RewardIcon is not null) _RewardIcon.Sprite = sprite;
        return this;
    }

    public void Enable() => GameObject.SetActive(true);

    public void Disable() => GameObject.SetActive(false);
}
