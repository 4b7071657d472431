/*
 * Plays the lucky wheel from the stored spin count to the paid prize. A spin takes one of at most
 * three held spins, draws the prize and stores it as pending before the wheel turns; the prize is
 * paid after the reveal button is tapped, and the pending key is then removed. That stored key
 * lets a prize survive a closed dialog, a quit or a killed game. Spins come back one per 600
 * seconds. Tests of this countdown use Live, which moves game time and the wall clock together,
 * while Frames and Click leave the wall clock where it is.
 */
using System.Globalization;
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Storage;
using Ringroad.Game.Tests.TestSupport;

namespace Ringroad.Game.Tests.Extras;

public sealed class LuckyWheelTests
{
    /// <summary>
    /// The level is written before prepare runs, so a test can still overwrite it.
    /// </summary>
    private static ExtrasGame Game(Action<IPreferenceStore>? prepare = null, int seed = 1234) =>
        new(store =>
        {
            store.SetInt(PlayerData.KeyLevel, 2);
            prepare?.Invoke(store);
        }, seed: seed);

    /// <summary>
    /// Counts from the manual clock's start, so a negative value is a stamp in the past.
    /// </summary>
    private static string Stamp(double secondsFromStart) =>
        BigNumberUtils.UtcNowToString(Ringroad.Engine.HeadlessHost.DefaultStart.AddSeconds(secondsFromStart));

    /// <summary>
    /// Gives null while the countdown is hidden, so one assertion covers both its visibility and
    /// its text.
    /// </summary>
    private static string? Countdown(ExtrasGame game) =>
        game.WheelView._TimeGroup!.GameObject.ActiveSelf ? game.WheelView._TextNextTime!.Text : null;

    /// <summary>Reseeds the game's random source so the next draw, by <see cref="WheelLuckyManager.DoSpin"/> at once, is <paramref name="kind"/>.</summary>
    private static void NextDraw(ExtrasGame game, RewardType kind)
    {
        var data = game.Wheel._WheelLuckyData!;
        for (int seed = 0; seed < 10_000; seed++)
        {
            game.Host.Random.Reseed(seed);
            if (data.GetRandomReward() != kind) continue;
            // The trial draw has used up the random source, so the same seed is set again and the
            // next draw repeats it. Any other draw in between would shift the result.
            game.Host.Random.Reseed(seed);
            return;
        }
        throw new InvalidOperationException("no seed draws " + kind);
    }

    private static void SpinToTheEnd(ExtrasGame game, float delta = ExtrasGame.Frame)
    {
        // The limit of 600 steps, 10 seconds at 60 frames a second, turns a wheel that does not
        // stop into a failed assertion instead of an endless loop.
        for (int i = 0; i < 600 && game.WheelView.IsReadyRotation; i++) game.Live(delta, delta);
        Assert.False(game.WheelView.IsReadyRotation);
    }

    private static void RevealAndTap(ExtrasGame game)
    {
        // Waits up to 240 frames, or 4 seconds, for the prize to become ready, because a tap
        // before that would not collect it.
        for (int i = 0; i < 240 && !game.Wheel.IsReadyToGetReward; i++) game.Live(ExtrasGame.Frame);
        Assert.True(game.Wheel.IsReadyToGetReward);
        game.Click(WheelSceneBuilder.RevealName);
    }

    [Fact]
    public void AFreshGameHoldsThreeSpinsAndTheFirstSpinStartsATenMinuteCountdown()
    {
        using var game = Game(store => store.SetInt(PlayerData.KeyDiamonds, 10));
        game.Wheel.EnableWheelLuckyManager();
        game.Frames(20);
        Assert.Equal("3/3", game.WheelView._TextNumberSpin!.Text);
        Assert.Null(Countdown(game));
        // A spin is held, so the display's wheel icon turns.
        Assert.True(UIGameManager.Instance!.animation_control_icon_lucky_wheel!.IsPlaying);

        // The diamond button takes 2 diamonds (10 becomes 8) and one spin (3 becomes 2). The wall
        // clock has not moved, so the countdown shows the full 600 seconds.
        game.Click(WheelSceneBuilder.GemName);

        Assert.Equal("2/3", game.WheelView._TextNumberSpin.Text);
        Assert.Equal("10:00", Countdown(game));
        Assert.Equal(8, game.Store.GetInt(PlayerData.KeyDiamonds, 0));
        Assert.Equal(2, game.Store.GetInt(PlayerData.KeyNumberTurnSpin, 0));
        Assert.Equal(BigNumberUtils.GetUtcTimeString(), game.Store.GetString(PlayerData.KeyTimeSpin, ""));
        Assert.True(game.Wheel.IsBusy);
        // Closing does nothing until the prize is handed over.
        game.Click(WheelSceneBuilder.CloseName);
        Assert.True(game.Wheel.IsEnable);
    }

    /// <summary>
    /// Whole intervals of 600 seconds become spins, up to three: 1300 seconds give 2, and 5000
    /// seconds would give 8 but stop at 3 with no countdown. Once a spin is gained the remainder is
    /// dropped, so 1300 leaves 600 to wait and not 500. With no spin gained the elapsed time
    /// counts: 600 - 599 = 1.
    /// </summary>
    public static TheoryData<int, double, int, int> Regeneration() => new()
    {
        // spins held, stamp (seconds before now), spins after the refresh, countdown
        { 0, 1300, 2, 600 },
        { 0, 1799, 2, 600 },
        { 0, 5000, 3, 0 },
        { 2, 599, 2, 1 },
        { 1, 600, 2, 600 },
        // a stamp in the future is taken as now: the wait starts over instead of lasting until the clock catches up
        { 1, -86400, 1, 600 },
    };

    [Theory]
    [MemberData(nameof(Regeneration))]
    public void OpeningTheWheelRecountsTheSpinsFromTheStoredTime(int spins, double secondsAgo, int expected, int countdown)
    {
        using var game = Game(store =>
        {
            store.SetInt(PlayerData.KeyNumberTurnSpin, spins);
            store.SetString(PlayerData.KeyTimeSpin, Stamp(-secondsAgo));
        });
        game.Wheel.EnableWheelLuckyManager();

        Assert.Equal(expected, PlayerData._LastNumberTurnSpin);
        Assert.Equal(countdown, game.Wheel._TimeForWaiting);
        // The recount is saved as well; the default of -1 keeps a missing key from passing as zero
        // spins.
        Assert.Equal(expected, game.Store.GetInt(PlayerData.KeyNumberTurnSpin, -1));
        // A future stamp is replaced in the store by the current time, so the next opening counts
        // from there.
        if (secondsAgo < 0) Assert.Equal(BigNumberUtils.GetUtcTimeString(), game.Store.GetString(PlayerData.KeyTimeSpin, ""));
    }

    [Fact]
    public void TwoSpinsAHundredSecondsApartComeBackSixHundredSecondsAfterEachOtherWhileTheDialogStaysOpen()
    {
        using var game = Game(store => store.SetInt(PlayerData.KeyDiamonds, 10));
        game.Wheel.EnableWheelLuckyManager();
        var first = game.Clock.UtcNow;
        // Lives on until the given second after the opening. It works from the clock's present
        // reading because the spin and the reveal take up time of their own.
        void LiveTo(double seconds) => game.Live((float)(seconds - (game.Clock.UtcNow - first).TotalSeconds));
        game.Wheel.DoSpinLuckyGem();
        SpinToTheEnd(game);
        RevealAndTap(game);
        LiveTo(100);
        // The second spin must not restart the countdown of the first: the spins are due at about
        // 600 and 1200 seconds, not at 700.
        game.Wheel.DoSpinLuckyGem();
        Assert.Equal(1, PlayerData._LastNumberTurnSpin);
        SpinToTheEnd(game);
        RevealAndTap(game);

        // The countdown ticks each second of game time from wherever it stood, so a spin comes back within the second.
        LiveTo(599.5);
        Assert.Equal(1, PlayerData._LastNumberTurnSpin);
        LiveTo(601.1);
        Assert.Equal(2, PlayerData._LastNumberTurnSpin);
        Assert.Equal("2/3", game.WheelView._TextNumberSpin!.Text);
        LiveTo(1199.5);
        Assert.Equal(2, PlayerData._LastNumberTurnSpin);
        LiveTo(1201.1);
        Assert.Equal(3, PlayerData._LastNumberTurnSpin);
        // With three spins held there is nothing left to wait for, so the countdown is hidden.
        Assert.Null(Countdown(game));
    }

    [Fact]
    public void EqualWeightsSplitTheDrawsAtTheFirstSlotsTotal()
    {
        var data = new WheelLuckyData([new WheelLuckyProperty { Id = RewardType.Diamonds, Percent = 50 },
            new WheelLuckyProperty { Id = RewardType.Box, Percent = 50 }]);

        // A draw equal to the running total still belongs to the slot. The first one therefore
        // takes 0 to 50, which is 51 draws, and the second takes the 49 from 51 to 99.
        Assert.All(Enumerable.Range(0, 51), d => Assert.Equal(RewardType.Diamonds, data.Pick(d)));
        Assert.All(Enumerable.Range(51, 49), d => Assert.Equal(RewardType.Box, data.Pick(d)));
    }

    [Fact]
    public void TheStopAngleIsTheSlotsMiddleAfterTheWholeTurnsAndTheNextSpinStartsWithinOneTurn()
    {
        // Eight slots are 45 degrees wide, so the middle of slot 1 is 1.5 * 45 = 67.5; three whole
        // turns add 1080, which gives 1147.5.
        Assert.Equal(1147.5f, WheelLuckyManager.StopAngle(1, 8, 3));
        Assert.Equal(22.5f, WheelLuckyManager.StopAngle(0, 8, 0));

        using var game = Game();
        var view = game.WheelView;
        view.SetRotation(1147.5f, 10);
        SpinToTheEnd(game);
        view.SetRotation(WheelLuckyManager.StopAngle(0, 4, 3), 10);
        // The old angle is folded into one turn when a new rotation is set: 1147.5 - 1080 = 67.5.
        // Unfolded, it would already lie past the new target of 45 + 1080 = 1125.
        Assert.Equal(67.5f, view._AngleRotation.Z, 3);
    }

    [Theory]
    [InlineData(RewardType.X5RewardCoins)]
    [InlineData(RewardType.Diamonds)]
    [InlineData(RewardType.SpeedUp)]
    [InlineData(RewardType.Box)]
    public void TheSlotDrawnUnderThePointerWhenTheWheelStopsIsTheOnePaid(RewardType kind)
    {
        using var game = Game(store => store.SetInt(PlayerData.KeyDiamonds, 10));
        var data = game.Wheel._WheelLuckyData!;
        game.Wheel.EnableWheelLuckyManager();
        game.Frames(20);
        // Nothing may draw a random number between this line and the spin, or another kind could
        // come up.
        NextDraw(game, kind);
        game.Wheel.DoSpin();
        // The prize is in the store as soon as the spin starts. Comparing names makes a missing
        // key read as "none" in the failure text.
        Assert.Equal(kind.ToString(), game.Store.HasKey(WheelLuckyManager.KeyPendingReward)
            ? ((RewardType)game.Store.GetInt(WheelLuckyManager.KeyPendingReward, -1)).ToString() : "none");
        SpinToTheEnd(game);
        // One more frame makes the draw commands show the wheel in its final position.
        game.Frames(1);

        // What the window shows: of the slot pictures, the one nearest the pointer's tip.
        var commands = game.Host.Draw.Commands.ToArray();
        var pointer = commands.Single(c => c.Sprite == WheelArt.Pointer);
        var tip = pointer.Position + new Vector2(0, pointer.Size.Y / 2);
        // Maps each slot's picture back to its reward. ToDictionary throws on a repeated key, so
        // this relies on the slots having different pictures.
        var icons = Enumerable.Range(0, data.GetSize()).ToDictionary(i => data.GetIcon(i)!, i => data._WheelLuckyProperties[i].Id);
        var nearest = commands.Where(c => c.Sprite is not null && icons.ContainsKey(c.Sprite))
            .OrderBy(c => Vector2.Distance(c.Position, tip)).First();
        // The picture nearest the tip and the manager's own calculation must both name the drawn
        // kind, so a wheel drawn out of step with its logic fails.
        Assert.Equal(kind, icons[nearest.Sprite!]);
        Assert.Equal(kind, game.Wheel.SlotUnderPointer());

        // Both amounts are read after the spin and before the reveal, so the differences below
        // come from the payout alone.
        int diamonds = PlayerData.Diamonds;
        int boxes = Boxes(game);
        RevealAndTap(game);
        Assert.Same(data.GetIcon(kind), game.WheelView._SpriteReward!.Sprite);
        game.Frames(120);
        Assert.False(game.Wheel.IsBusy);
        Assert.False(game.Store.HasKey(WheelLuckyManager.KeyPendingReward));
        int q = data.GetQuantity(kind);
        // All three amounts are checked for each kind, so a prize paid as the wrong kind fails
        // too. For SpeedUp all three must stay as they were.
        Assert.Equal(kind == RewardType.Diamonds ? diamonds + q : diamonds, PlayerData.Diamonds);
        Assert.Equal(kind == RewardType.Box ? boxes + q : boxes, Boxes(game));
        Assert.Equal(kind == RewardType.X5RewardCoins ? q : 0, PlayerData.TotalTimeMultiRewardCoins);
    }

    private static int Boxes(ExtrasGame game)
    {
        int n = 0;
        var board = game.Board;
        for (int c = 0; c < board._Column; c++)
            for (int r = 0; r < board._Row; r++)
                if (board.GetNodeInGrid(c, r) is { } piece && piece.GetPoolId() == PoolId.BaseItemBox) n++;
        return n;
    }

    [Fact]
    public void ASpinTakesTheSameGameTimeAndStopsAtTheSameAngleAtThirtyAndSixtyFramesASecond()
    {
        var results = new List<(float Seconds, float Angle)>();
        // The same spin runs in a new game at each step length, so nothing carries over between
        // the two measurements.
        foreach (float delta in new[] { 1f / 60f, 1f / 30f })
        {
            using var game = Game();
            var view = game.WheelView;
            // Four slots are 90 degrees wide, so slot 2 stops at 2.5 * 90 + 1080 = 1305.
            float stop = WheelLuckyManager.StopAngle(2, 4, 3);
            double start = game.Host.Clock.Time;
            view.SetRotation(stop, game.Wheel._SpeedRotation);
            SpinToTheEnd(game, delta);
            results.Add(((float)(game.Host.Clock.Time - start), view._AngleRotation.Z));
            // A pause freezes the turn.
            view.SetRotation(stop + 360, game.Wheel._SpeedRotation);
            game.Frames(10, delta);
            float at = view._AngleRotation.Z;
            game.Host.SetPaused(true);
            game.Frames(30, delta);
            // The angle must be exactly the same after 30 paused frames, since the rotation may
            // not go on in a pause.
            Assert.Equal(at, view._AngleRotation.Z);
            game.Host.SetPaused(false);
        }
        // The angles are compared without tolerance, so the wheel must end on its target and not
        // wherever the last step happens to take it. The times may differ by one long frame,
        // because a stop shows only at the end of a step.
        Assert.Equal(results[0].Angle, results[1].Angle);
        Assert.InRange(results[1].Seconds - results[0].Seconds, -1f / 30f - 1e-3f, 1f / 30f + 1e-3f);
    }

    [Fact]
    public void ADiamondSpinWithOneDiamondShowsTheToastAndKeepsTheSpin()
    {
        using var game = Game(store => store.SetInt(PlayerData.KeyDiamonds, 1));
        game.Wheel.EnableWheelLuckyManager();

        // The price is 2 diamonds. The check comes before anything is taken, so the diamond, the
        // spin and the idle state all remain.
        game.Wheel.DoSpinLuckyGem();

        Assert.Contains(ApplicationLanguage.Text_description_not_enough_diamonds, game.Toasts());
        Assert.Equal(3, PlayerData._LastNumberTurnSpin);
        Assert.Equal(1, PlayerData.Diamonds);
        Assert.False(game.Wheel.IsBusy);
    }

    [Fact]
    public void AWatchedVideoOnlyArmsTheNextPressAndADiamondSpinUsesItUp()
    {
        using var game = Game(store => store.SetInt(PlayerData.KeyDiamonds, 10));
        game.Wheel.EnableWheelLuckyManager();
        FakeVideo.Ready(game.Host);

        game.Wheel.DoSpinLuckyWheel();
        game.Host.SetAdShowing(true);
        game.Host.SetAdShowing(false);
        FakeVideo.WatchToEnd(game.Host);

        Assert.False(game.Wheel.IsBusy);
        Assert.Equal(3, PlayerData._LastNumberTurnSpin);
        // The finished video saves a flag and changes the button's text, but it neither starts a
        // spin nor takes one.
        Assert.Equal(1, game.Store.GetInt(PlayerData.KeyWatchForSpin, 0));
        Assert.Equal(ApplicationLanguage.Text_label_let_spin, game.WheelView._LabelFree!.Text);

        game.Wheel.DoSpinLuckyGem();
        SpinToTheEnd(game);

        // The default of 1 means that a missing key would fail here, so the flag must have been
        // written back as 0.
        Assert.Equal(0, game.Store.GetInt(PlayerData.KeyWatchForSpin, 1));
        Assert.Equal(ApplicationLanguage.Text_label_watch_to_spin, game.WheelView._LabelFree.Text);
        // The diamond spin still costs its 2 diamonds although a video had been watched.
        Assert.Equal(8, PlayerData.Diamonds);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APrizeDrawnButNotCollectedIsPaidOnceWhenTheGameQuitsOrOnTheNextStartAfterAKill(bool quit)
    {
        // The store outlives the first game and is handed to the second, as saved data would be
        // across a restart.
        var store = new MemoryPreferenceStore();
        store.SetInt(PlayerData.KeyLevel, 2);
        store.SetInt(PlayerData.KeyDiamonds, 10);
        using (var game = new ExtrasGame(store: store))
        {
            game.Wheel.EnableWheelLuckyManager();
            NextDraw(game, RewardType.Diamonds);
            // DoSpin skips the diamond price, so the 10 diamonds stay whole and any change comes
            // from the prize.
            game.Wheel.DoSpin();
            game.Frames(30);
            Assert.True(game.WheelView.IsReadyRotation);
            if (quit)
            {
                game.Host.Quit();
                // Quitting in the middle of the turn pays the 5 diamonds and removes the pending
                // key, which keeps the next start from paying again.
                Assert.Equal(10 + 5, store.GetInt(PlayerData.KeyDiamonds, 0));
                Assert.False(store.HasKey(WheelLuckyManager.KeyPendingReward));
                game.Host.Scenes.LoadImmediately("Scene-Empty");
                game.Frames(2);
            }
            else
            {
                // A kill: only what was committed survives.
                Assert.Equal(10, store.GetInt(PlayerData.KeyDiamonds, 0));
                // After a kill the store holds the unpaid prize beside the old diamond count, and
                // from these the next start can pay it.
                Assert.Equal((int)RewardType.Diamonds, store.GetInt(WheelLuckyManager.KeyPendingReward, -1));
            }
        }
        using var next = new ExtrasGame(store: store);
        next.Frames(120);
        // Both routes end at 15: after a quit the sum was already saved, and after a kill the
        // pending prize adds the 5 now. The spin was taken when the wheel started, so 2 of 3
        // remain.
        Assert.Equal(10 + 5, next.Store.GetInt(PlayerData.KeyDiamonds, 0));
        Assert.False(next.Store.HasKey(WheelLuckyManager.KeyPendingReward));
        Assert.Equal(2, next.Store.GetInt(PlayerData.KeyNumberTurnSpin, 0));
    }

    [Fact]
    public void AnotherDialogTakingTheScreenClosesTheWheelMidSpinAndThePrizeWaitsForTheReopening()
    {
        using var game = Game(store => store.SetInt(PlayerData.KeyDiamonds, 10));
        game.Wheel.EnableWheelLuckyManager();
        NextDraw(game, RewardType.Diamonds);
        game.Wheel.DoSpin();
        // Opening the settings takes the dialog slot, which closes the wheel although its own
        // close button is refused during a spin.
        game.Settings.EnableHud();
        Assert.False(game.Wheel.IsEnable);
        SpinToTheEnd(game);
        game.Frames(120);
        // The hidden wheel still turns to its end, but no prize is handed over without the tap, so
        // the manager stays busy.
        Assert.True(game.Wheel.IsBusy);
        game.Settings.DisableHud();

        game.Wheel.EnableWheelLuckyManager();
        game.Frames(20);
        // Reopening brings the waiting prize back to the reveal without a second spin.
        Assert.True(game.Wheel.IsReadyToGetReward);
        game.Click(WheelSceneBuilder.RevealName);
        game.Frames(120);
        Assert.Equal(15, PlayerData.Diamonds);
        // With the prize paid the close button works again and gives touch back to the board.
        game.Click(WheelSceneBuilder.CloseName);
        Assert.False(game.Wheel.IsEnable);
        Assert.True(game.Board._IsTouchReady);
    }
}
