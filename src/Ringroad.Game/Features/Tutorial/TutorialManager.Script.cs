using System.Numerics;
using Ringroad.Engine.Tasks;
using Ringroad.Engine.Tweening;

namespace Ringroad.Game;

// The first-play script, the message sequences and the idle-hint loop.
public sealed partial class TutorialManager
{
    /// <summary>The first play makes sure of this many coins to buy with.</summary>
    public const double StartCoins = 1000;
    /// <summary>How long the script lets a car run before it points at the car's item.</summary>
    public const float CarRunSeconds = 4f;

    public const float DimmerInSeconds = 0.35f;
    public const float PopSeconds = 0.2f;
    public const float PictureSeconds = 1f;
    public const float TextMinimumSeconds = 0.5f;

    // Texts are read as they are shown, so a sequence always speaks the current language.
    private static readonly Func<string>[] WelcomeTexts =
    [
        () => ApplicationLanguage.Text_description_welcome_racer,
        () => ApplicationLanguage.Text_description_racing,
        () => ApplicationLanguage.Text_description_racing_II,
        () => ApplicationLanguage.Text_description_go_go,
    ];
    private static readonly Func<string>[] MergeText = [() => ApplicationLanguage.Text_description_tutorial_merge];
    private static readonly Func<string>[] EarningText = [() => ApplicationLanguage.Text_description_tutorial_earning];
    private static readonly Func<string>[] UpgradeText = [() => ApplicationLanguage.Text_description_tutorial_upgrade];
    private static readonly Func<string>[] SpeedUpText = [() => ApplicationLanguage.Text_description_tutorial_speed_up];
    private static readonly Func<string>[] StartGameText = [() => ApplicationLanguage.Text_description_tutorial_start_game];

    private static bool IsCarOnTrack => GameMovingManager.InstanceAwake()?.IsMovingCars() ?? false;

    /// <summary>The scripted first play; <see cref="_TutorialId"/> stays <see cref="TutorialType.HowToPlayGame"/> throughout.</summary>
    public IEnumerator<Wait> _EnumeratorHowToPlayGame()
    {
        // 1. Coins to buy with, then the welcome.
        if (PlayerData.Coins < StartCoins && PlayerData.CoinUnit == 0)
        {
            PlayerData.Coins = StartCoins;
            PlayerData.SaveCoins();
            this.PostActionEvent(ActionEventId.RefreshUICoins);
        }
        foreach (var w in Run(_EnumeratorMessage(WelcomeTexts))) yield return w;

        // 2. Two boxes.
        foreach (var w in Run(_EnumeratorHowToTouchBox(true))) yield return w;
        foreach (var w in Run(_EnumeratorHowToTouchBox(true))) yield return w;

        // 3. A merge and a car, unless a car is out already.
        if (!IsCarOnTrack)
        {
            foreach (var w in Run(_EnumeratorMessage(MergeText))) yield return w;
            foreach (var w in Run(_EnumeratorHowToMerge(true))) yield return w;
            foreach (var w in Run(_EnumeratorMessage(EarningText))) yield return w;
            foreach (var w in Run(_EnumeratorHowToEarningCoins(true))) yield return w;
        }

        // 4. The car's item calls it back; two more boxes either way.
        if (IsCarOnTrack)
        {
            yield return Wait.ForSeconds(CarRunSeconds);
            foreach (var w in Run(_EnumeratorHowToTouchItemBack(true))) yield return w;
        }
        foreach (var w in Run(_EnumeratorHowToTouchBox(true))) yield return w;
        foreach (var w in Run(_EnumeratorHowToTouchBox(true))) yield return w;

        // 5 and 6. Merges and a car again, while none is out.
        if (!IsCarOnTrack)
        {
            foreach (var w in Run(_EnumeratorHowToMerge(true))) yield return w;
            if (!IsCarOnTrack)
            {
                foreach (var w in Run(_EnumeratorHowToMerge(true))) yield return w;
                foreach (var w in Run(_EnumeratorHowToEarningCoins(true))) yield return w;
            }
        }

        // 7 to 9. The shop, the speed-up, and one last box.
        foreach (var w in Run(_EnumeratorMessage(UpgradeText))) yield return w;
        foreach (var w in Run(_EnumeratorHowToUpgradeItems())) yield return w;
        foreach (var w in Run(_EnumeratorMessage(SpeedUpText))) yield return w;
        foreach (var w in Run(_EnumeratorHowToSpeedUp())) yield return w;
        foreach (var w in Run(_EnumeratorMessage(StartGameText))) yield return w;
        foreach (var w in Run(_EnumeratorHowToTouchBox(true))) yield return w;

        // 10. The device's language, unless the player picked one meanwhile; then done for good.
        if (!PlayerData.HasPref(PlayerData.KeyLanguage))
            ApplicationLanguage.InstanceAwake()?.ChangeLanguage(LanguageKeys.GetLanguageDevice());
        OnCompletedTutorial();
    }

    /// <summary>The texts one after the other on the dimmed screen, each dismissed by a press anywhere.</summary>
    public IEnumerator<Wait> _EnumeratorMessage(IReadOnlyList<Func<string>> message)
    {
        _IsShowingMessage = true;
        foreach (var w in WaitForNoDialog()) yield return w;
        yield return Wait.ForSeconds(SettleSeconds);

        SetStateInteractUI(false);
        SetStateInteractGame(false);
        if (_TransformBoardMessage is { } board)
        {
            if (!board.GameObject.ActiveSelf) board.GameObject.SetActive(true);
            // The last sequence left the board scaled to nothing.
            board.Transform.CompleteTweens();
            board.Transform.LocalScale = Vector3.One;
        }
        if (_PanelMaskMessage is { } mask)
        {
            Host.Tweens.Complete(mask);
            mask.Alpha = 0;
            Host.Tweens.Fade(mask, 1f, DimmerInSeconds);
        }
        yield return Wait.ForSeconds(DimmerInSeconds);

        if (_TransformCars is { } picture && !picture.GameObject.ActiveSelf)
        {
            picture.Transform.CompleteTweens();
            picture.Transform.LocalScale = Vector3.Zero;
            picture.GameObject.SetActive(true);
            picture.Transform.TweenScale(1f, PopSeconds).SetEase(Ease.OutBack);
            yield return Wait.ForSeconds(PictureSeconds);
        }

        this.PlayAudioSound(SoundId.ItemTouchTalk);
        var panel = _TransformMessagePanel;
        if (panel is not null && !panel.GameObject.ActiveSelf)
        {
            panel.Transform.LocalScale = Vector3.Zero;
            panel.GameObject.SetActive(true);
        }

        foreach (var text in message)
        {
            if (panel is not null)
            {
                panel.Transform.CompleteTweens();
                panel.Transform.TweenScale(1f, PopSeconds).SetEase(Ease.OutBack);
            }
            if (_TextMessageDisplay is { } label) label.Text = text() ?? "";
            this.PlayAudioSound(SoundId.ItemTouchTalk);
            yield return Wait.ForSeconds(TextMinimumSeconds);
            foreach (var w in WaitForTap()) yield return w;
            if (panel is not null)
            {
                panel.Transform.CompleteTweens();
                panel.Transform.TweenScale(0f, PopSeconds).SetEase(Ease.InBack);
            }
            yield return Wait.ForSeconds(PopSeconds);
        }

        _TransformBoardMessage?.Transform.TweenScale(0f, PopSeconds).SetEase(Ease.InBack);
        yield return Wait.ForSeconds(PopSeconds);
        if (_TransformCars is { } shown && shown.GameObject.ActiveSelf) shown.GameObject.SetActive(false);
        if (panel is not null && panel.GameObject.ActiveSelf) panel.GameObject.SetActive(false);
        if (_PanelMaskMessage is { } dimmer) Host.Tweens.Fade(dimmer, 0f, PopSeconds);
        yield return Wait.ForSeconds(PopSeconds);

        if (_TransformBoardMessage is { } done && done.GameObject.ActiveSelf) done.GameObject.SetActive(false);
        SetStateInteractUI(true);
        SetStateInteractGame(true);
        if (_TextMessageDisplay is { } cleared) cleared.Text = "";
        _IsShowingMessage = false;
    }

    /// <summary>
    /// The idle hints: after <see cref="_TimeForRecallBack"/> seconds without a press, and never while a
    /// step runs, one board lesson repeated unlocked.
    /// </summary>
    public IEnumerator<Wait> _EnumeratorTutorialCallToAction()
    {
        while (_TutorialId != TutorialType.None) yield return Wait.Frame;
        while (IsAutoTutorials)
        {
            _TimeRecall += 1;
            if (_TimeRecall < _TimeForRecallBack)
            {
                yield return Wait.ForSeconds(1f);
                continue;
            }
            _TimeRecall = 0;
            if (_TutorialId != TutorialType.None)
            {
                yield return Wait.ForSeconds(1f);
                continue;
            }
            var hint = Host.Random.Range(0, 4) switch
            {
                0 => TutorialType.HowToTouchBox,
                1 => TutorialType.HowToMerge,
                2 => TutorialType.HowToEarningCoins,
                _ => TutorialType.HowToSpin,
            };
            _TutorialId = hint;
            var lesson = hint switch
            {
                TutorialType.HowToTouchBox => _EnumeratorHowToTouchBox(false),
                TutorialType.HowToMerge => _EnumeratorHowToMerge(false),
                TutorialType.HowToEarningCoins => _EnumeratorHowToEarningCoins(false),
                _ => _EnumeratorHowToSpin(),
            };
            foreach (var w in Run(lesson)) yield return w;
            _TutorialId = TutorialType.None;
            yield return Wait.ForSeconds(1f);
        }
    }
}
