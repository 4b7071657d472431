using Ringroad.Engine.Inspection;

namespace Ringroad.Game;

// What the wheel reports: its counters, the spin under way and the slot under the pointer.
public sealed partial class WheelLuckyManager
{
    public void Inspect(InspectWriter writer)
    {
        var view = _UiWheelLucky;
        var countdown = view?._TextNextTime is { } text && text.GameObject.ActiveInHierarchy ? text.Text : null;
        writer.Section("wheel")
            .Set("open", IsEnable)
            .Set("spins", PlayerData._LastNumberTurnSpin)
            .Set("countdown", _IsReadyUpdate ? BigNumberUtils.ConvertToTime(_TimeForWaiting) : null)
            .Set("countdownShown", countdown)
            .Set("busy", IsBusy)
            .Set("turning", view?.IsReadyRotation ?? false)
            .Set("angle", System.Math.Round(view?._AngleRotation.Z ?? 0, 2))
            .Set("turnSeconds", System.Math.Round(view?.TurnSeconds ?? 0, 3))
            .Set("reward", IsBusy ? _RewardId.ToString() : null)
            .Set("quantity", IsBusy ? _WheelLuckyData?.GetQuantity(_RewardId) ?? 0 : 0)
            .Set("ready", IsReadyToGetReward)
            .Set("watched", PlayerData.IsWatchAdsForSpin)
            .Set("slotUnderPointer", SlotUnderPointer()?.ToString());
    }

    /// <summary>The kind of the slot the pointer points at, from the wheel's angle; null past the table.</summary>
    public RewardType? SlotUnderPointer()
    {
        var data = _WheelLuckyData;
        var view = _UiWheelLucky;
        if (data is null || view is null) return null;
        int parts = System.Math.Max(1, _MaxPartItem);
        float angle = ((view.GetAngleRotation() % 360f) + 360f) % 360f;
        int index = (int)(angle / (360f / parts)) % parts;
        return index < data.GetSize() ? data._WheelLuckyProperties[index].Id : null;
    }
}
