namespace Ringroad.Game;

/// <summary>What one language button's click carries: the language's code and the button's object id.</summary>
public sealed class LanguageButtonClosure
{
    public LanguageButtonClosure(UILanguageManager owner, string language_code, long instanceId)
    {
        Owner = owner;
        this.language_code = language_code;
        this.instanceId = instanceId;
    }

    public UILanguageManager Owner { get; }
    public string language_code { get; }
    public long instanceId { get; }

    public void OnClick() => Owner.OnTapLanguage(language_code, instanceId);
}
