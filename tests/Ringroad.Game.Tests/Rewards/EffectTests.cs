/*
 * Checks the short-lived effects: one-shot pictures, the level-up label and the rising gold texts.
 * Each effect is taken from its pool, placed, played for under a second and then deactivated,
 * which the tests observe by stepping frames and comparing the pool's idle count. The replay tests
 * restart an effect halfway and step past the first run's end time, so a leftover of that run
 * would be seen.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;

namespace Ringroad.Game.Tests.Rewards;

public sealed class EffectTests
{
    private static readonly Vector3 At = new(1.5f, -2, 0);

    /// <summary>
    /// Pairs each operation's name with the pool it must draw from. The name is looked up by
    /// reflection, so an operation listed here has to stay public, without overloads, and take just
    /// a position.
    /// </summary>
    public static TheoryData<string, PoolId> OneShots => new()
    {
        { nameof(GameActionManager.InstanceFxTap), PoolId.FxTapUpgrade },
        { nameof(GameActionManager.InstanceFxTapCoins), PoolId.FxTapCoins },
        { nameof(GameActionManager.InstanceFxTapDiamonds), PoolId.FxTapDiamonds },
        { nameof(GameActionManager.InstanceFxTapFlower), PoolId.FxTapFlower },
        { nameof(GameActionManager.InstanceFxTapBox), PoolId.FxTapBox },
        { nameof(GameActionManager.InstanceFxFireWork), PoolId.FxExplode_Firework },
        { nameof(GameActionManager.InstanceFxLevelUp), PoolId.FxLevelUp },
        { nameof(GameActionManager.InstanceFxLevelUpItems), PoolId.FxLevelUpItem },
    };

    [Theory]
    [MemberData(nameof(OneShots))]
    public void A_one_shot_effect_plays_at_the_position_and_goes_back_to_its_pool(string operation, PoolId id)
    {
        using var scene = new RewardScene();
        int idle = RewardScene.Idle(id);
        var play = typeof(GameActionManager).GetMethod(operation)!;

        play.Invoke(scene.Rewards, [At]);

        var fx = Assert.Single(CoinFlightTests.FlyingIcons(id));
        Assert.Equal(At, fx.Transform.Position);
        // One idle object fewer means the effect came out of the pre-filled pool and was not built
        // anew.
        Assert.Equal(idle - 1, RewardScene.Idle(id));
        var pictures = new List<SpriteRenderer>();
        // Inactive children are included so that pictures shown only later in the effect are
        // checked for draw order too.
        fx.GetComponentsInChildren(pictures, includeInactive: true);
        Assert.All(pictures, r => Assert.True(r.OrderInLayer > BoardPrefabs.EffectOrder));

        scene.Step(1f);
        Assert.False(fx.ActiveSelf);
        Assert.Equal(idle, RewardScene.Idle(id));
    }

    /// <summary>
    /// A missing pool must be passed over silently: the calls return without throwing and log no
    /// error line.
    /// </summary>
    [Fact]
    public void A_one_shot_effect_without_a_pool_does_nothing()
    {
        using var scene = new RewardScene(withPools: false);

        scene.Rewards.InstanceFxFireWork(At);
        scene.Rewards.InstanceFxLevelUp(At);
        scene.Rewards.FxDisplayGold(At, "+$5");
        scene.Step(1f);

        Assert.DoesNotContain(scene.Log.Lines, l => l.StartsWith("error", StringComparison.Ordinal));
    }

    [Fact]
    public void The_level_up_label_rises_with_its_text_then_hides()
    {
        using var scene = new RewardScene();
        // Set before the effect is played, because the label takes its text when it starts.
        ApplicationLanguage.Text_label_level_up_upgrade = "Upgraded!";

        scene.Rewards.InstanceFxLevelUp(At);
        var fx = Assert.Single(CoinFlightTests.FlyingIcons(PoolId.FxLevelUp)).GetComponent<FxLevelUp>()!;
        var label = fx.text_level_up!;
        Assert.Equal("Upgraded!", label.Text);
        Assert.True(label.GameObject.ActiveSelf);
        Assert.Equal(Vector3.Zero, label.Transform.LocalPosition);

        // By 0.4 s the rise of one unit is over and the label is hidden, though its final position
        // can still be read.
        scene.Step(0.4f);
        Assert.Equal(1f, label.Transform.LocalPosition.Y, 1e-5);
        Assert.False(label.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_label_played_again_mid_rise_starts_over_from_its_new_place()
    {
        using var scene = new RewardScene();
        scene.Rewards.InstanceFxLevelUp(At);
        var fx = Assert.Single(CoinFlightTests.FlyingIcons(PoolId.FxLevelUp)).GetComponent<FxLevelUp>()!;
        scene.Step(0.2f);

        fx.Init(Vector3.Zero);
        Assert.Equal(Vector3.Zero, fx.text_level_up!.Transform.Position);
        // This is 0.4 s after the first start, when the first rise would have hidden the label,
        // but only 0.2 s into the second. A label still active shows that the first run was
        // dropped.
        scene.Step(0.2f);

        Assert.True(fx.text_level_up.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_gold_text_rises_one_unit_in_half_a_second_and_goes_back_to_its_pool()
    {
        using var scene = new RewardScene();
        int idle = RewardScene.Idle(PoolId.FxUIRaiseGold);

        scene.Rewards.FxDisplayGold(At, "+$12");
        var text = Assert.Single(CoinFlightTests.FlyingIcons(PoolId.FxUIRaiseGold));
        var renderer = text.GetComponent<TextRenderer>()!;
        Assert.Equal("+$12", renderer.Text);
        Assert.Equal(At, text.Transform.Position);
        Assert.NotEqual(renderer.Color, renderer.OutlineColor);
        Assert.True(renderer.OrderInLayer > BoardPrefabs.EffectOrder);

        scene.Step(0.25f);
        Assert.True(text.ActiveSelf);
        // The bounds are loose on purpose: halfway through, the text must have left its start and
        // not yet reached the full unit, whatever the easing.
        Assert.InRange(text.Transform.Position.Y, At.Y + 0.1f, At.Y + 0.99f);

        scene.Step(0.3f);
        Assert.False(text.ActiveSelf);
        Assert.Equal(At.Y + 1, text.Transform.Position.Y, 1e-5);
        Assert.Equal(idle, RewardScene.Idle(PoolId.FxUIRaiseGold));
    }

    [Fact]
    public void A_gold_text_taken_again_mid_rise_rises_from_its_new_place_and_is_listed_idle_only_once_done()
    {
        using var scene = new RewardScene();
        var go = PoolExtensions.GetPool(PoolId.FxRaiseGold, true)!;
        var coin = go.GetComponent<FXCoin>()!;
        coin.Enable(At, "+1");
        scene.Step(0.3f);

        coin.Enable(Vector3.Zero, "+2");
        // Counted while the object is out, so its one proper return must make this exactly one
        // higher.
        int idle = RewardScene.Idle(PoolId.FxRaiseGold);
        // Now 0.6 s after the first start, past its half second, but only 0.3 s into the second.
        // If the first run still ended, the object would be listed idle while in use.
        scene.Step(0.3f);

        Assert.True(go.ActiveSelf);
        Assert.Equal(idle, RewardScene.Idle(PoolId.FxRaiseGold));
        scene.Step(0.3f);
        Assert.False(go.ActiveSelf);
        Assert.Equal(1f, go.Transform.Position.Y, 1e-5);
        Assert.Equal(idle + 1, RewardScene.Idle(PoolId.FxRaiseGold));
    }
}
