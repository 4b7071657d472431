using System.Numerics;
using Ringroad.Engine.Tasks;

namespace Ringroad.Game;

// The lessons. A locked one belongs to the first play: it locks what it does not teach while the hand
// points and ends on a completion report. An unlocked one is a hint and ends on the next press.
public sealed partial class TutorialManager
{
    /// <summary>Seconds every lesson and message waits after the last dialog closed.</summary>
    public const float SettleSeconds = 0.5f;
    /// <summary>A hint shows at least this long before a press ends it.</summary>
    public const float HintMinimumSeconds = 0.3f;
    /// <summary>A bought box has landed by then, so opening every box opens it too.</summary>
    public const float BoxLandSeconds = 0.25f;
    /// <summary>Grace after the press on a feature button for its dialog to be open.</summary>
    public const float OpenGraceSeconds = 0.1f;
    /// <summary>The upgrade lesson makes sure of this many coins, and adds as many.</summary>
    public const double UpgradeCoins = 1000;

    public IEnumerator<Wait> _EnumeratorHowToTouchBox(bool IsLockUi)
    {
        BeginLesson(TutorialType.HowToTouchBox, IsLockUi);
        foreach (var w in WaitForNoDialog()) yield return w;
        yield return Wait.ForSeconds(SettleSeconds);
        foreach (var w in WaitForNoDialog()) yield return w;
        if (Board is not { } board || !board.IsFreeIndexGrid() || Display is not { } display)
        {
            EndLesson();
            yield break;
        }
        if (IsLockUi)
        {
            SetStateInteractUI(false);
            SetStateInteractGame(false);
        }
        SetHandPress(display.GetPositionTouchBox());
        if (IsLockUi)
        {
            // A free box landing on the last free cell leaves nothing to buy: that ends the wait too.
            foreach (var w in WaitForCompletion(_boardFull)) yield return w;
            yield return Wait.ForSeconds(BoxLandSeconds);
            Board?.ForceUnlockAllBoxes();
            SetStateInteractUI(true);
            SetStateInteractGame(true);
        }
        else
        {
            foreach (var w in WaitForHintEnd()) yield return w;
        }
        DisableHand();
        EndLesson();
    }

    public IEnumerator<Wait> _EnumeratorHowToMerge(bool isLockUi)
    {
        BeginLesson(TutorialType.HowToMerge, isLockUi);
        foreach (var w in WaitForNoDialog()) yield return w;
        yield return Wait.ForSeconds(SettleSeconds);
        foreach (var w in WaitForNoDialog()) yield return w;
        var board = Board;
        board?.ForceUnlockAllBoxes();
        var pair = board?.GetRandomFreeToUseItemNode();
        if (pair is not { Count: >= 2 })
        {
            EndLesson();
            yield break;
        }
        if (isLockUi) SetStateInteractUI(false);
        SetHandMoving(pair[0], pair[1]);
        foreach (var w in EndPointing(isLockUi)) yield return w;
    }

    public IEnumerator<Wait> _EnumeratorHowToEarningCoins(bool isLockUi)
    {
        BeginLesson(TutorialType.HowToEarningCoins, isLockUi);
        foreach (var w in WaitForNoDialog()) yield return w;
        yield return Wait.ForSeconds(SettleSeconds);
        foreach (var w in WaitForNoDialog()) yield return w;
        if (Board is not { } board || board.IsMaxBaseActive())
        {
            EndLesson();
            yield break;
        }
        board.ForceUnlockAllBoxes();
        var item = board.GetPositionFreeItemNode();
        if (IsMissing(item))
        {
            EndLesson();
            yield break;
        }
        if (isLockUi) SetStateInteractUI(false);
        SetHandMoving(item, board.GetPositionStartLine());
        foreach (var w in EndPointing(isLockUi)) yield return w;
    }

    public IEnumerator<Wait> _EnumeratorHowToTouchItemBack(bool isLockUi)
    {
        BeginLesson(TutorialType.HowToTouchItemBack, isLockUi);
        foreach (var w in WaitForNoDialog()) yield return w;
        yield return Wait.ForSeconds(SettleSeconds);
        var board = Board;
        board?.ForceUnlockAllBoxes();
        var busy = board?.GetPositionBusyItemNode() ?? VectorConstants.Vector3Null;
        if (IsMissing(busy))
        {
            EndLesson();
            yield break;
        }
        if (isLockUi) SetStateInteractUI(false);
        SetHandPress(busy);
        foreach (var w in EndPointing(isLockUi)) yield return w;
    }

    /// <summary>The shop button, then the item page's upgrade button. Never locks.</summary>
    public IEnumerator<Wait> _EnumeratorHowToUpgradeItems()
    {
        BeginLesson(TutorialType.HowToUpgradeItems, false);
        foreach (var w in WaitForNoDialog()) yield return w;
        yield return Wait.ForSeconds(SettleSeconds);
        if (Display is not { } display)
        {
            EndLesson();
            yield break;
        }
        SetHandPress(display.GetPositionShopButton());
        foreach (var w in WaitForTap()) yield return w;
        foreach (var w in WaitForRelease()) yield return w;
        if (!ShopManager.IsEnabledItemShop) yield return Wait.ForSeconds(OpenGraceSeconds);
        if (!ShopManager.IsEnabledItemShop || ShopManager.InstanceAwake() is not { } shop)
        {
            DisableHand();
            EndLesson();
            yield break;
        }
        if (PlayerData.Coins < UpgradeCoins && PlayerData.CoinUnit == 0)
        {
            PlayerData.Coins += UpgradeCoins;
            PlayerData.SaveCoins();
            this.PostActionEvent(ActionEventId.RefreshUICoins);
        }
        SetHandPress(shop.GetPositionUpgradeItems);
        foreach (var w in WaitForTap()) yield return w;
        DisableHand();
        EndLesson();
    }

    /// <summary>The speed-up button, then the dialog's diamond button. Never locks.</summary>
    public IEnumerator<Wait> _EnumeratorHowToSpeedUp()
    {
        BeginLesson(TutorialType.HowToSpeedUp, false);
        foreach (var w in WaitForNoDialog()) yield return w;
        yield return Wait.ForSeconds(SettleSeconds);
        if (Display is not { } display)
        {
            EndLesson();
            yield break;
        }
        SetHandPress(display.GetPositionSpeedUpButton());
        foreach (var w in WaitForTap()) yield return w;
        foreach (var w in WaitForRelease()) yield return w;
        if (!SpeedUpManager.IsEnabled) yield return Wait.ForSeconds(OpenGraceSeconds);
        if (!SpeedUpManager.IsEnabled || SpeedUpManager.InstanceAwake() is not { } speedUp)
        {
            DisableHand();
            EndLesson();
            yield break;
        }
        int price = GameConfig._DiamondBuySpeedUp;
        if (PlayerData.Diamonds < price)
        {
            PlayerData.Diamonds += price;
            PlayerData.SaveDiamonds();
            this.PostActionEvent(ActionEventId.RefreshUIDiamonds);
        }
        SetHandPress(speedUp.GetPositionSpeedUpWithDiamonds);
        foreach (var w in WaitForTap()) yield return w;
        DisableHand();
        EndLesson();
    }

    /// <summary>Nothing to show yet.</summary>
    public IEnumerator<Wait> _EnumeratorHowToSpin()
    {
        yield break;
    }

    /// <summary>Nothing to show yet.</summary>
    public IEnumerator<Wait> _EnumeratorHowToUpgradeEquipments()
    {
        yield break;
    }

    /// <summary>The end of a pointing lesson that locked only the feature buttons.</summary>
    private IEnumerable<Wait> EndPointing(bool isLockUi)
    {
        if (isLockUi)
        {
            foreach (var w in WaitForCompletion()) yield return w;
            SetStateInteractUI(true);
        }
        else
        {
            foreach (var w in WaitForHintEnd()) yield return w;
        }
        DisableHand();
        EndLesson();
    }

    /// <summary>A hint stays a moment, then the next press ends it.</summary>
    private IEnumerable<Wait> WaitForHintEnd()
    {
        yield return Wait.ForSeconds(HintMinimumSeconds);
        foreach (var w in WaitForTap()) yield return w;
    }

    private void BeginLesson(TutorialType lesson, bool locked)
    {
        LessonRuns++;
        _Lesson = lesson;
        _LessonLocked = locked;
    }

    private void EndLesson()
    {
        _Lesson = TutorialType.None;
        _LessonLocked = false;
        _Waiting = "";
    }
}
