using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>A "level up" label that rises over an upgraded or merged item and hides; its pool takes the object back on a timer.</summary>
public sealed class FxLevelUp : Behaviour
{
    public const float RiseHeight = 1f;
    public const float RiseSeconds = 0.35f;

    public TextRenderer? text_level_up;

    private Action? _onRisen;

    public void Init(Vector3 position)
    {
        if (text_level_up is null) return;
        var label = text_level_up.GameObject;
        label.SetActive(true);
        Transform.Position = position;
        text_level_up.Text = ApplicationLanguage.Text_label_level_up_upgrade;
        var t = label.Transform;
        t.LocalPosition = Vector3.Zero;
        Host.Tweens.Kill(t);
        _onRisen ??= HideLabel;
        Host.Tweens.LocalMoveY(t, RiseHeight, RiseSeconds).OnComplete(_onRisen);
    }

    private void HideLabel() => text_level_up?.GameObject.SetActive(false);
}
