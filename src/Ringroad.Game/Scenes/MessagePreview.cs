using Ringroad.Engine;
using Ringroad.Engine.Tasks;

namespace Ringroad.Game;

/// <summary>
/// A test tool, not a player feature: keeps the rate prompt and a toast up so a screenshot shows both
/// in the stored language.
/// </summary>
public sealed class MessagePreview : Behaviour
{
    /// <summary>Shorter than the toast's own second, so it never goes down between shows.</summary>
    public const float RepeatSeconds = 0.8f;

    protected override void Start() => StartTask(Run());

    private IEnumerator<Wait> Run()
    {
        // One frame on, every manager of the scene has had its Start.
        yield return Wait.Frame;
        MessageExtensions.ShowRate(true);
        while (true)
        {
            this.ShowMessage(ApplicationLanguage.Text_description_not_enough_cash);
            yield return Wait.ForSeconds(RepeatSeconds);
        }
    }
}
