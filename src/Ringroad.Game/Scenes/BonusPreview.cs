/*
 * Drives the bonus manager into a fixed state so a picture can be taken of it. The static openers
 * all go through Add, which creates an object carrying this behaviour and sets its two fields;
 * Start then runs the task that reads them. Without a bonus manager the task ends at once.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Tasks;

namespace Ringroad.Game;

/// <summary>A test tool: the balloon held in view with a chosen reward, or its dialog opened, for screenshots.</summary>
public sealed class BonusPreview : Behaviour
{
    public BonusType Kind = BonusType.X5Cash;
    public bool OpenDialog;

    public static void Balloon(GameHost host) => Add(host, BonusType.X5Cash, false);

    public static void Dialog(GameHost host) => Add(host, BonusType.X5Cash, true);

    public static void DiamondsDialog(GameHost host) => Add(host, BonusType.FreeDiamonds, true);

    private static void Add(GameHost host, BonusType kind, bool dialog)
    {
        var go = new GameObject(host, nameof(BonusPreview));
        var preview = go.AddComponent<BonusPreview>();
        preview.Kind = kind;
        preview.OpenDialog = dialog;
    }

    protected override void Start() => StartTask(Run());

    private IEnumerator<Wait> Run()
    {
        var bonus = BonusManager.InstanceAwake();
        if (bonus is null) yield break;
        // Overwrites the stored last appearance before the refresh; nothing below runs until the
        // manager reports the balloon enabled.
        PlayerData._LastTimeAppearBonusCurrency = BigNumberUtils.DefaultUtcTimeText;
        bonus.RefreshAppearBonusCurrency();
        yield return Wait.Until(() => bonus.is_enabled_bonus_currency);
        if (OpenDialog)
        {
            bonus._BonusCurrencyId = Kind;
            bonus.UpdateReward();
            bonus.EnableBonusCurrency();
            yield break;
        }
        // Halfway along its path, facing back, so the mirrored pose shows too.
        var mover = bonus.fx_moving_bonus;
        while (true)
        {
            // Repeated each frame so that the manager's and mover's own changes do not last; x 0.6
            // lies on the path from -2.5 to 2.5.
            bonus._BonusCurrencyId = Kind;
            bonus.UpdateReward();
            if (mover is not null)
            {
                mover._Direction = false;
                mover.SetFlip(false);
                mover.SetPosition(new Vector3(0.6f, BonusSceneBuilder.PathStart.Y, 0));
            }
            yield return Wait.Frame;
        }
    }
}
