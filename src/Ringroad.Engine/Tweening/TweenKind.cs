/*
 * Tells Begin which start value to capture and Apply which property to write for a tween.
 */
namespace Ringroad.Engine.Tweening;

internal enum TweenKind : byte
{
    Position,
    LocalPosition,
    PositionX,
    PositionY,
    LocalPositionX,
    LocalPositionY,
    Scale,
    Rotation,
    LocalRotation,
    PunchScale,
    PunchPosition,
    ShakePosition,
    ShakeScale,
    Alpha,
    Fill,
    Float,
    TimeScale,
    Path,
    Delay,
}
