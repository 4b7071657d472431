/*
 * Drives the board's visual effects on a stepped clock and checks when each one ends, calls back
 * and cleans up. Pops and moves share one rule: starting a new one on the same transform finishes
 * the old one first, callback included, so no callback is lost or run twice. Effects that pay out
 * credit on landing, or at once when there is no object to fly. The remaining scenarios cover
 * pooled objects that return themselves and animations that restart when replayed.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;

namespace Ringroad.Game.Tests.Board.Pieces;

public class EffectTests
{
    /// <summary>
    /// Each row pairs an effect with the scale it starts from: the put and tap pops shrink from 1.3
    /// to 1, while an appearing piece grows from 0 to 1.
    /// </summary>
    public static TheoryData<string, float> Pops => new()
    {
        { nameof(GameManager.FxPutNode), 1.3f },
        { nameof(GameManager.FxTapNode), 1.3f },
        { nameof(GameManager.FxAppear), 0f },
    };

    /// <summary>
    /// Turns the name in a data row into the call, since the rows carry only a string. Names
    /// without a case of their own run FxAppear, so a new effect in Pops needs a case here as well.
    /// </summary>
    private static void Pop(GameManager board, string name, Transform t, Action done)
    {
        switch (name)
        {
            case nameof(GameManager.FxPutNode): board.FxPutNode(t, done); break;
            case nameof(GameManager.FxTapNode): board.FxTapNode(t, done); break;
            default: board.FxAppear(t, done); break;
        }
    }

    [Theory]
    [MemberData(nameof(Pops))]
    public void A_pop_started_over_a_running_one_ends_the_old_one_first_then_starts_again(string name, float from)
    {
        using var scene = new PieceScene();
        var piece = new GameObject(scene.Host, "piece").Transform;
        int first = 0, second = 0;
        Pop(scene.TheBoard, name, piece, () => first++);
        scene.Step(0.1f);
        Assert.Equal(0, first);

        Pop(scene.TheBoard, name, piece, () => second++);

        // The old callback has run within the second call, before any further step, and the scale
        // is back at its starting value and not carried on from halfway.
        Assert.Equal(1, first);
        Assert.Equal(new Vector3(from, from, from), piece.LocalScale);
        scene.Step(0.3f);
        // Both counts are 1 after the second pop ends, so the first callback was not repeated.
        Assert.Equal((1, 1), (first, second));
        Assert.Equal(Vector3.One, piece.LocalScale);
    }

    [Fact]
    public void A_move_over_a_running_move_lands_the_old_one_with_its_callback_first()
    {
        using var scene = new PieceScene();
        var piece = new GameObject(scene.Host, "piece").Transform;
        var calls = new List<string>();
        // The callback records the position it sees. "first at 2" therefore proves that the piece
        // was put on the old target before the callback ran, although only 0.05 seconds had
        // passed.
        scene.TheBoard.FxMoveNode(new Vector3(2, 0, 0), piece, () => calls.Add("first at " + piece.Position.X));
        scene.Step(0.05f);

        scene.TheBoard.FxMoveNode(new Vector3(-1, 3, 0), piece, () => calls.Add("second"));

        Assert.Equal(["first at 2"], calls);
        scene.Step(0.15f);
        Assert.Equal(["first at 2", "second"], calls);
        Assert.Equal(new Vector3(-1, 3, 0), piece.Position);
    }

    [Fact]
    public void The_merge_dance_parts_the_two_items_and_calls_back_once_when_the_dragged_one_is_home()
    {
        using var scene = new PieceScene();
        var target = new GameObject(scene.Host, "target").Transform;
        var dragged = new GameObject(scene.Host, "dragged").Transform;
        var at = new Vector3(0.5f, -2f, 0);
        int done = 0;

        scene.TheBoard.FxMergeTwo(at, target, dragged, () => done++);

        // Both items are brought to the merge point at once, wherever they stood before.
        Assert.Equal(at, target.LocalPosition);
        Assert.Equal(at, dragged.LocalPosition);
        scene.Step(0.1f);
        // At 0.1 seconds the target is to the left, between -0.5 and 0, and the dragged item to
        // the right, between 1 and 1.5, around the centre at 0.5.
        Assert.InRange(target.LocalPosition.X, at.X - 1, at.X - 0.5f);
        Assert.InRange(dragged.LocalPosition.X, at.X + 0.5f, at.X + 1);
        scene.Step(0.2f);
        Assert.Equal(0, done);
        // The callback falls between 0.3 and 0.45 seconds. Code that removes the two items has to
        // wait for it, as they are still moving until then.
        scene.Step(0.15f);
        Assert.Equal(1, done);
        Assert.Equal(at.X, target.LocalPosition.X, 3);
        Assert.Equal(at.X, dragged.LocalPosition.X, 3);
    }

    [Fact]
    public void Without_a_star_the_experience_is_credited_at_once()
    {
        // Without pools there is no star to fly, so the callback must run inside the call or the
        // experience would be lost.
        using var scene = new PieceScene(withPools: false);
        int credited = 0;

        scene.TheBoard.FxStarsExp(Vector3.Zero, new Vector3(0, 8, 0), () => credited++);

        Assert.Equal(1, credited);
    }

    [Fact]
    public void The_star_credits_when_it_lands_and_goes_back_to_its_pool()
    {
        using var scene = new PieceScene();
        int credited = 0;
        var end = new Vector3(-3, 8, 0);

        scene.TheBoard.FxStarsExp(new Vector3(1, -3, 0), end, () => credited++);

        // The star is recognised by its Spinner. The reference is taken while it flies, because it
        // is inactive after landing.
        var star = scene.Host.Objects.FindObjectOfType<Spinner>()!.GameObject;
        Assert.True(star.ActiveSelf);
        Assert.Equal(0, credited);
        scene.Step(0.4f);
        Assert.Equal(0, credited);
        // The landing lies between 0.4 and 0.55 seconds, and the credit comes with it and not with
        // the launch.
        scene.Step(0.15f);
        Assert.Equal(1, credited);
        Assert.False(star.ActiveSelf);
        Assert.Equal(end, star.Transform.Position);
    }

    [Fact]
    public void The_sunshine_glows_where_it_is_put_and_gives_itself_back()
    {
        using var scene = new PieceScene();
        var at = new Vector3(1.34f, -2.5f, 0);

        scene.TheBoard.FXSunshine(at);

        var pops = new List<FxPopEffect>();
        scene.Host.Objects.FindObjectsOfType(pops);
        // Other effects may carry the same component, so name and active state narrow the search.
        // Single throws if no glow or more than one is active.
        var glow = pops.Single(f => f.GameObject.Name == "FxSunshine" && f.GameObject.ActiveSelf);
        Assert.True(glow.GameObject.ActiveSelf);
        Assert.Equal(at, glow.Transform.Position);
        scene.Step(BoardPrefabs.SunshineLife + 0.1f);
        Assert.False(glow.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(-5.0)]
    public void A_credit_that_is_not_a_finite_non_negative_amount_changes_no_balance(double amount)
    {
        using var scene = new PieceScene();
        // A starting balance of 10 makes damage visible: NaN or infinity would spread into the
        // sum, and -5 would leave 5. With no refresh counted either, both calls stop before
        // crediting.
        PlayerData.Coins = 10;

        scene.TheBoard.FxEarnCoin(amount, 0, Vector3.Zero);
        scene.TheBoard.FxDisplayEarnCoin(amount, 0, Vector3.Zero);

        Assert.Equal(10, PlayerData.Coins);
        Assert.Equal(0, scene.CoinRefreshes);
    }

    [Fact]
    public void The_finish_line_shake_ends_at_rest_and_a_set_animation_plays_instead()
    {
        using var scene = new PieceScene();
        var board = scene.TheBoard;
        var line = board._TransformEndLine!;

        board.ShakeEndLine();
        scene.Step(0.1f);
        Assert.NotEqual(Vector3.One, line.LocalScale);
        scene.Step(0.15f);
        // The scale has to be exactly one again. A small remainder would build up over repeated
        // shakes.
        Assert.Equal(Vector3.One, line.LocalScale);

        // Once an animation is set, ShakeEndLine plays it in place of the built-in shake.
        board._AnimationEndLine = line.GameObject.AddComponent<PunchAnimation>();
        board.ShakeEndLine();
        Assert.True(board._AnimationEndLine.IsPlaying);
        scene.Step(0.1f);
        board.ShakeEndLine();
        Assert.True(board._AnimationEndLine.IsPlaying);
        // The time is counted from the second call, so the animation gets its whole duration after
        // the restart plus a small margin.
        scene.Step(board._AnimationEndLine.duration + 0.05f);
        Assert.False(board._AnimationEndLine.IsPlaying);
        Assert.Equal(Vector3.One, line.LocalScale);
    }

    [Fact]
    public void The_gold_burst_throws_its_coins_again_when_replayed_and_hides_them_when_done()
    {
        using var scene = new PieceScene();
        var board = scene.TheBoard;
        board._FxExploseGold = board._TransformEndLine!.GameObject.AddComponent<GoldBurst>();
        var burst = board._FxExploseGold;

        board.FxExploseGold();
        scene.Step(burst.duration * 0.8f);
        board.FxExploseGold();

        var coins = new List<SpriteRenderer>();
        burst.GameObject.GetComponentsInChildren(coins, includeInactive: true);
        // The coins are still burst.count after two throws, so a replay reuses them. Inactive ones
        // are included in the search because finished coins are only hidden.
        Assert.Equal(burst.count, coins.Count);
        Assert.All(coins, c => Assert.True(c.GameObject.ActiveSelf && c.Alpha == 1 && c.Transform.LocalPosition == Vector3.Zero));
        // This is 1.6 durations after the first throw but 0.8 after the second, so still playing
        // proves the clock was reset. The next step reaches 1.1 and ends it.
        scene.Step(burst.duration * 0.8f);
        Assert.True(burst.IsPlaying);
        scene.Step(burst.duration * 0.3f);
        Assert.False(burst.IsPlaying);
        Assert.All(coins, c => Assert.False(c.GameObject.ActiveSelf));
    }
}
