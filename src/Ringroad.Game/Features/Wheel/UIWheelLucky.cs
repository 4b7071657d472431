using System.Globalization;
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Tasks;
using Ringroad.Engine.Tweening;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// The lucky wheel's view: the turning wheel with its slot pictures and quantities, the spin counter,
/// the countdown, the buttons and the reveal of a prize. It lives on the manager's object, so a spin
/// goes on turning and revealing while another dialog has taken the screen.
/// </summary>
public sealed class UIWheelLucky : Behaviour
{
    public const string IconsTooFewMessage = "The Icons size Is smaller than data size";
    /// <summary>The turn's speed is given in degrees per sixtieth of a second of game time.</summary>
    public const float SpeedFrameSeconds = 1f / 60f;
    /// <summary>The wheel slows down over its last whole turn onto the stop angle.</summary>
    public const float EaseOutDegrees = 360f;

    public const float BackdropFadeSeconds = 0.35f;
    public const float RewardGrowSeconds = 0.2f;
    public const float RewardHoldSeconds = 1f;
    public const float TapHintGrowSeconds = 0.2f;
    public const float ButtonPunchSeconds = 0.2f;

    // Scene fields.
    public RectTransform? _TransformWheelLuckyHud;
    public DialogLayer? _Layer;
    public RectTransform? _TransformLuckyWheel;
    public readonly List<UiImage> _ImageIcons = new();
    /// <summary>The slot quantities, drawn as sprites so they turn with the wheel.</summary>
    public readonly List<UiImage> _TextRenderer = new();
    public UiText? _TextNextTime;
    /// <summary>The countdown's clock and text, shown and hidden together.</summary>
    public RectTransform? _TimeGroup;
    /// <summary>The spin counter's ticket and text; centred while no countdown shows beside it.</summary>
    public RectTransform? _SpinsGroup;
    public UiText? _TextNumberSpin;
    public UiButton? spin_button;
    public UiButton? gem_button;
    public RectTransform? _TransformReward;
    public UiImage? _SpriteReward;
    public Transform? transform_sprite_reward;
    public UiImage? _PanelImageReward;
    public Transform? _FxTransformReward;
    public Transform? _TransformTapCloseReward;
    public UiText? _LabelWheelLucky;
    public UiText? _LabelFree;
    public UiText? _LabelTapClose;
    /// <summary>One line under the counters: spin more, or come back later when no spin is held.</summary>
    public UiText? _LabelHint;
    /// <summary>The prize's quantity under its picture in the reveal.</summary>
    public UiText? _LabelRewardQuantity;
    public DisplayEffect? _FxSpin;

    // Run time.
    public bool IsReadyRotation;
    public bool IsReadyRenderer;
    public Vector3 _AngleRotation;
    public Vector3 _TargetAngleRotation;
    public float _TargetSpeedRotation;

    private float _turnFrom;
    private float _turnElapsed;
    private float _turnSeconds;
    private float _cruiseSeconds;
    private float _easeDegrees;
    private TaskHandle _reveal;
    private TweenHandle _glowTurn;
    public const float GlowTurnSeconds = 8f;

    private static WheelLuckyManager? Manager => WheelLuckyManager.InstanceAwake();

    /// <summary>Game seconds the turn under way takes from its start to the stop angle.</summary>
    public float TurnSeconds => _turnSeconds;

    public void InitIcons(WheelLuckyData? data)
    {
        if (data is null) return;
        var app = ApplicationManager.InstanceAwake();
        for (int i = 0; i < data.GetSize(); i++)
        {
            if (i >= _ImageIcons.Count || i >= _TextRenderer.Count)
            {
                Host.Log.Info(IconsTooFewMessage);
                return;
            }
            _ImageIcons[i].Sprite = data.GetIcon(i);
            int q = data.GetQuantity(i);
            string text = app?.AppendFromUnit(q, 0) ?? q.ToString(CultureInfo.InvariantCulture);
            _TextRenderer[i].Sprite = WheelArt.Label(text);
        }
    }

    // ---- turning ---------------------------------------------------------------------------------

    /// <summary>
    /// Turns the wheel from where it stands (brought within one turn) to <paramref name="angle"/>, at
    /// <paramref name="speed"/> degrees per sixtieth of a second of game time, slowing over the last turn.
    /// </summary>
    public void SetRotation(float angle, float speed)
    {
        _AngleRotation.Z %= 360f;
        _turnFrom = _AngleRotation.Z;
        _TargetAngleRotation = new Vector3(0, 0, angle);
        _TargetSpeedRotation = speed;
        float distance = angle - _turnFrom;
        float perSecond = speed / SpeedFrameSeconds;
        _easeDegrees = Math.Clamp(distance, 0, EaseOutDegrees);
        if (distance <= 0 || perSecond <= 0)
        {
            _cruiseSeconds = 0;
            _turnSeconds = 0;
        }
        else
        {
            _cruiseSeconds = (distance - _easeDegrees) / perSecond;
            // Slowing evenly from full speed to rest over the last turn takes twice as long as crossing it at speed.
            _turnSeconds = _cruiseSeconds + 2 * _easeDegrees / perSecond;
        }
        _turnElapsed = 0;
        IsReadyRotation = true;
        if (spin_button is not null) spin_button.Interactable = false;
        if (gem_button is not null) gem_button.Interactable = false;
        _FxSpin?.Play();
    }

    /// <summary>The angle of the turn under way after <paramref name="elapsed"/> game seconds.</summary>
    private float AngleAt(float elapsed)
    {
        float target = _TargetAngleRotation.Z;
        if (elapsed >= _turnSeconds) return target;
        float perSecond = _TargetSpeedRotation / SpeedFrameSeconds;
        if (elapsed <= _cruiseSeconds) return _turnFrom + perSecond * elapsed;
        float easeSeconds = _turnSeconds - _cruiseSeconds;
        float u = (elapsed - _cruiseSeconds) / easeSeconds;
        return target - _easeDegrees + _easeDegrees * (1 - (1 - u) * (1 - u));
    }

    protected override void Update()
    {
        if (!IsReadyRotation) return;
        _turnElapsed += Time.DeltaTime;
        if (_turnElapsed >= _turnSeconds)
        {
            _AngleRotation.Z = _TargetAngleRotation.Z;
            IsReadyRotation = false;
        }
        else
        {
            _AngleRotation.Z = AngleAt(_turnElapsed);
        }
        IsReadyRenderer = true;
    }

    protected override void LateUpdate()
    {
        if (!IsReadyRenderer) return;
        IsReadyRenderer = false;
        ApplyAngle();
        if (IsReadyRotation) return;
        Manager?.OnCompletedRotation();
        if (spin_button is not null) spin_button.Interactable = true;
        if (gem_button is not null) gem_button.Interactable = true;
        _FxSpin?.Stop();
    }

    // The angle turns the wheel clockwise on screen, as the display's wheel icon turns.
    private void ApplyAngle()
    {
        if (_TransformLuckyWheel is not null) _TransformLuckyWheel.Transform.LocalRotation = -_AngleRotation.Z;
    }

    /// <summary>The wheel's angle within one turn.</summary>
    public float GetAngleRotation() => _AngleRotation.Z % 360f;

    // ---- the reveal ------------------------------------------------------------------------------

    public void EnableAnimationReward(Ringroad.Engine.Rendering.Sprite? sprite, string quantity = "")
    {
        _TransformReward?.GameObject.SetActive(true);
        if (_SpriteReward is not null) _SpriteReward.Sprite = sprite;
        if (_LabelRewardQuantity is not null) _LabelRewardQuantity.Text = quantity;
        StopTask(_reveal);
        _reveal = StartTask(_AnimationReward());
        if (_FxTransformReward is { } glow && !_glowTurn.IsActive)
        {
            _glowTurn = Host.Tweens.LocalRotate(glow, glow.LocalRotation - 360f, GlowTurnSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
        }
    }

    private IEnumerator<Wait> _AnimationReward()
    {
        var tweens = Host.Tweens;
        var backdrop = _PanelImageReward;
        var picture = transform_sprite_reward;
        var glow = _FxTransformReward;
        var hint = _TransformTapCloseReward;
        if (backdrop is not null) tweens.Complete(backdrop);
        if (picture is not null) tweens.Complete(picture);
        if (glow is not null) tweens.Complete(glow);
        if (hint is not null) tweens.Complete(hint);
        float alpha = backdrop?.Alpha ?? 1f;
        var glowScale = glow?.LocalScale ?? Vector3.One;
        if (backdrop is not null) backdrop.Alpha = 0;
        if (picture is not null) picture.LocalScale = Vector3.Zero;
        if (hint is not null) hint.LocalScale = Vector3.Zero;
        if (glow is not null) glow.LocalScale = Vector3.Zero;
        if (backdrop is not null) tweens.Fade(backdrop, alpha, BackdropFadeSeconds);
        yield return Wait.ForSeconds(BackdropFadeSeconds);

        this.PlayAudioSound(SoundId.LuckyRewardAppear);
        if (picture is not null) tweens.Scale(picture, 1f, RewardGrowSeconds).SetEase(Ease.OutBack);
        if (glow is not null) tweens.Scale(glow, glowScale, RewardGrowSeconds).SetEase(Ease.OutBack);
        yield return Wait.ForSeconds(RewardHoldSeconds);

        if (hint is not null) tweens.Scale(hint, 1f, TapHintGrowSeconds).SetEase(Ease.OutBack);
        yield return Wait.ForSeconds(TapHintGrowSeconds);

        if (Manager is { } manager) manager.IsReadyToGetReward = true;
    }

    public void CloseReward()
    {
        _glowTurn.Kill();
        _TransformReward?.GameObject.SetActive(false);
    }

    // ---- the dialog ------------------------------------------------------------------------------

    public void EnableHud()
    {
        if (_TransformLuckyWheel is not null) _AngleRotation = new Vector3(0, 0, -_TransformLuckyWheel.Transform.LocalRotation);
        if (_Layer is not null) _Layer.Show();
        else _TransformWheelLuckyHud?.GameObject.SetActive(true);
        RefreshLanguage();
    }

    public void Close()
    {
        if (_Layer is not null) _Layer.Hide();
        else _TransformWheelLuckyHud?.GameObject.SetActive(false);
    }

    public void RefreshLanguage()
    {
        RefreshLanguageSpin();
        if (_LabelWheelLucky is not null) _LabelWheelLucky.Text = ApplicationLanguage.Text_label_spin_and_win;
        if (_LabelTapClose is not null) _LabelTapClose.Text = ApplicationLanguage.Text_label_tap_to_close;
        RefreshHint();
    }

    public void RefreshLanguageSpin()
    {
        if (_LabelFree is not null)
            _LabelFree.Text = PlayerData.IsWatchAdsForSpin ? ApplicationLanguage.Text_label_let_spin : ApplicationLanguage.Text_label_watch_to_spin;
    }

    /// <summary>Shows or hides the countdown.</summary>
    public void RefreshTimeSpin(bool shown)
    {
        var target = _TimeGroup?.GameObject ?? _TextNextTime?.GameObject;
        if (target is not null && target.ActiveSelf != shown) target.SetActive(shown);
        if (_SpinsGroup is { } spins)
        {
            spins.AnchorMin = spins.AnchorMax = spins.Pivot = shown ? UiAnchor.Left : UiAnchor.Center;
            spins.AnchoredPosition = shown ? new Vector2(20, 0) : new Vector2(40, 0);
        }
    }

    public void UpdateTimeNextSpin(string text)
    {
        if (_TextNextTime is not null) _TextNextTime.Text = text;
    }

    public void RefreshUINumberSpin()
    {
        if (_TextNumberSpin is not null)
        {
            _TextNumberSpin.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", PlayerData._LastNumberTurnSpin, GameConfig.MaxNumberTurnForSpin);
        }
        RefreshHint();
    }

    private void RefreshHint()
    {
        if (_LabelHint is null) return;
        _LabelHint.Text = PlayerData._LastNumberTurnSpin > 0
            ? ApplicationLanguage.Text_description_spin_more_and_win
            : ApplicationLanguage.Text_label_come_back_later_for_spin;
    }

    /// <summary>Bounces the video button.</summary>
    public void SetInteractLuckyButton()
    {
        if (spin_button is null) return;
        var t = spin_button.Transform;
        Host.Tweens.Kill(t);
        t.LocalScale = Vector3.One;
        Host.Tweens.PunchScale(t, new Vector3(0.1f, 0.1f, 0.1f), ButtonPunchSeconds, 10, 1f);
    }
}
