/*
 * Checks an object that drifts back and forth between two points, turning and raising an event at
 * each end. Mover builds it with a seeded random source, and the tests then step a headless host
 * and compare its position, facing and turn count. Its ends lie one unit apart, so travel times
 * follow directly from its speed.
 */
using System.Numerics;
using Ringroad.Engine;

namespace Ringroad.Game.Tests.Rewards;

public sealed class FxMovingTests
{
    private const float Frame = 1f / 60f;
    private static readonly Vector3 From = new(-4, 5, 0);
    private static readonly Vector3 To = new(-3, 5, 0);

    /// <summary>
    /// The seed is set and the fields are filled while the object is inactive, because it picks its
    /// end, height and speed on waking.
    /// </summary>
    private static FxMoving Mover(GameHost host, int seed = 0)
    {
        host.Random.Reseed(seed);
        var go = new GameObject(host, "balloon");
        go.SetActive(false);
        var m = go.AddComponent<FxMoving>();
        m._PositionStart = From;
        m._PositionEnd = To;
        m._OffsetRandomUp = new Vector3(0, 0.5f, 0);
        m._OffsetRandomDown = new Vector3(0, 0.25f, 0);
        go.SetActive(true);
        return m;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void It_starts_at_either_end_facing_the_other_at_a_random_height_and_speed(int seed)
    {
        var host = HeadlessHost.Create(out _);
        var m = Mover(host, seed);

        var p = m.Transform.LocalPosition;
        Assert.Equal(m._Direction ? From.X : To.X, p.X);
        // The height is drawn between the two offsets around 5, so from 4.75 to 5.5.
        Assert.InRange(p.Y, From.Y - 0.25f, From.Y + 0.5f);
        Assert.Equal(0, p.Z);
        Assert.InRange(m._Speed, FxMoving.MinSpeed, FxMoving.MaxSpeed);
        Assert.Equal(m._Direction, m.Transform.LocalScale.X > 0);
    }

    [Fact]
    public void It_turns_at_each_end_raising_the_event_until_the_handler_is_removed()
    {
        var host = HeadlessHost.Create(out _);
        var m = Mover(host, 7);
        int turns = 0;
        void OnTurn() => turns++;
        m.OnMovingEnd += OnTurn;
        // The starting end is random, so the turn is checked against this and not against a fixed
        // direction.
        bool direction = m._Direction;

        // One unit at no more than a unit a second takes at least a second.
        host.StepSeconds(0.9f, Frame);
        Assert.Equal(0, turns);
        host.StepSeconds(0.4f, Frame);
        Assert.Equal(1, turns);
        Assert.NotEqual(direction, m._Direction);
        Assert.Equal(m._Direction, m.Transform.LocalScale.X > 0);
        Assert.InRange(m.Transform.LocalPosition.Y, From.Y - 0.25f, From.Y + 0.5f);

        host.StepSeconds(1.3f, Frame);
        Assert.Equal(2, turns);
        m.OnMovingEnd -= OnTurn;
        // Long enough for about two more turns, which must leave the count alone now that the
        // handler is gone.
        host.StepSeconds(2.6f, Frame);
        Assert.Equal(2, turns);
        // A frame at one unit a second covers about 0.017, so the slack of 0.05 allows for a small
        // overshoot at an end.
        Assert.InRange(m.Transform.LocalPosition.X, From.X - 0.05f, To.X + 0.05f);
    }

    [Fact]
    public void Its_own_position_wins_over_moves_made_during_the_frame()
    {
        var host = HeadlessHost.Create(out _);
        var m = Mover(host, 3);
        new GameObject(host, "pusher").AddComponent<Pusher>().target = m.Transform;

        host.Step(Frame);

        Assert.Equal(m._TransformPosition, m.Transform.LocalPosition);
        // Needed besides the comparison above, which would also hold if the mover had taken the
        // pushed position over as its own.
        Assert.NotEqual(100f, m.Transform.LocalPosition.X);
    }

    private sealed class Pusher : Behaviour
    {
        public Transform? target;

        protected override void Update()
        {
            if (target is not null) target.LocalPosition = new Vector3(100, 100, 0);
        }
    }
}
